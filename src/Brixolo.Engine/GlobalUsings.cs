global using System.Numerics;
global using Brixolo.Engine.Drawing;
global using Brixolo.Engine.Input;
global using Brixolo.Engine.Scenes;
global using Brixolo.Engine.Timing;
global using SkiaSharp;
