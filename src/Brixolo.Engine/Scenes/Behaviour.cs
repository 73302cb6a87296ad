namespace Brixolo.Engine.Scenes;

/// <summary>An unseen node that does something to the node it is added to.</summary>
public abstract class Behaviour : Node
{
    protected Behaviour() => Floats = true;

    protected Node Owner => Parent ?? this;
}

/// <summary>A node with work to do in every frame in which it is shown.</summary>
public interface IEveryFrame
{
    void Update();
}

/// <summary>A node that hears of the window losing and regaining focus.</summary>
public interface IPauseHandler
{
    void OnApplicationPause(bool paused);
}

/// <summary>A node with something to settle before the game closes, while the whole scene still stands.</summary>
public interface IQuitHandler
{
    void OnApplicationQuit();
}
