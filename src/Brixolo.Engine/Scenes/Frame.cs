namespace Brixolo.Engine.Scenes;

/// <summary>How far a node reaches beyond the canvas in a window of another shape.</summary>
public enum Bleed
{
    None,
    Sideways,
    Window,
}

/// <summary>The geometry of a node: an anchored rectangle in canvas units, y up.</summary>
public abstract class Frame
{
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Added to the span between the anchors; the whole size when they coincide.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (Change(ref field, value))
                OnResized();
        }
    }

    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fades this node and all below it.</summary>
    public float Alpha
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>When set, the subtree is drawn and hit above everything of a lower order.</summary>
    public int? SortingOrder
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cuts the subtree off at this rectangle, for drawing and for the pointer.</summary>
    public bool Clips { get; set; }

    public Bleed Bleed { get; set; }

    /// <summary>The size as laid out.</summary>
    public Vector2 Extent
    {
        get
        {
            var extent = AnchorMin == AnchorMax ? Size : Size + (AnchorMax - AnchorMin) * OuterRect.Size;
            return Bleed switch
            {
                Bleed.Window => Viewport.Current.WindowExtent,
                Bleed.Sideways => extent with { X = Viewport.Current.WindowExtent.X },
                _ => extent,
            };
        }
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var extent = Extent;
            return new Rect(-Pivot * extent, extent);
        }
    }

    /// <summary>The upright box around the node on the canvas.</summary>
    public Rect CanvasBounds => LocalRect.Transformed(LocalToCanvas);

    /// <summary>The pivot on the canvas, whose origin is its centre.</summary>
    public Vector2 CanvasPosition
    {
        get => LocalToCanvas.Translation;
        set => Position = (Outer?.ToLocal(value) ?? value) - AnchorPoint(OuterRect);
    }

    public Vector2 WorldPosition
    {
        get => CanvasPosition / Viewport.WorldUnit;
        set => CanvasPosition = value * Viewport.WorldUnit;
    }

    public Matrix3x2 LocalToCanvas => LocalToOuter(OuterRect) * (Outer?.LocalToCanvas ?? Matrix3x2.Identity);

    private protected abstract Frame? Outer { get; }

    Rect OuterRect => Outer?.LocalRect ?? default;

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, LocalToCanvas);

    public Vector2 ToLocal(Vector2 canvas) =>
        Matrix3x2.Invert(LocalToCanvas, out var inverse) ? Vector2.Transform(canvas, inverse) : default;

    internal Matrix3x2 LocalToOuter(Rect outer)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(outer) + Position;
        return matrix;
    }

    /// <summary>Assigns a visible value, asking for a new picture only when it differs.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Invalidate();
        return true;
    }

    protected abstract void Invalidate();

    protected abstract void OnResized();

    Vector2 AnchorPoint(Rect outer) => outer.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * outer.Size;
}
