using System.Runtime.CompilerServices;

namespace Brixolo.Game.Board;

/// <summary>The piece that a board's grid holds: a number, a colour of the block theme, and items.</summary>
public class NumberedBrick : Brick
{
    /// <summary>The length of every animation, which the boards' timed steps count on.</summary>
    public const float AnimationTime = 0.25f;
    public const int Stone = -1;

    /// <summary>A move takes this long, however far it goes.</summary>
    public const float MoveDuration = 0.08f;

    const float ShortestDelay = 0.125f;

    /// <summary>Where the sprites of the colours beyond a theme's four blocks start in its collection.</summary>
    const int MergedSpriteShift = 17;

    static readonly SlabArt PlainBlock = new(Hue.Chalk, Corner.Small);

    /// <summary>All that is seen of the brick.</summary>
    public readonly Node body;
    public readonly Picture sprite;
    public readonly Picture labelImage;
    public readonly Picture blockStoneImage;
    public Label? label;
    public float moveDuration = MoveDuration;

    Picture? itemImage_Coin;
    Picture? itemImage_Star;
    Picture? itemImage_Fixed;

    public NumberedBrick(float side)
    {
        Size = new Vector2(side);
        Add(
            new Node
            {
                new Picture(PlainBlock, side * 0.92f).As(out sprite),
                new Picture(side: side).As(out labelImage),
                new Picture(Icons.Stone, side).Hidden().As(out blockStoneImage),
            }
                .Sized(side)
                .As(out body)
        );
    }

    public int Number
    {
        get;
        set
        {
            field = value;
            // Set again on every row of a fall, where the number it already shows changes nothing.
            label?.ShowNumber(value, NumberFormat.Digits);
        }
    }

    public int ColorIndex
    {
        get;
        set
        {
            // Set again on every row of a fall; a brick whose look a board adjusts would show and hide parts anew.
            if (value == field && isColoured)
                return;
            field = value;
            UpdateColors(ThemeController.Instance.CurrentTheme);
            isColoured = true;
        }
    }

    bool isColoured;

    /// <summary>The brick's colour as its sparks and splinters wear it.</summary>
    public SKColor Tint =>
        ColorIndex < 0
            ? Palette.Stone
            : ThemeController.Instance.CurrentTheme.spriteColors.Clamped(ColorIndex);

    public bool IsItemCoin
    {
        get => itemImage_Coin?.Active == true;
        set => ShowItem(ref itemImage_Coin, Icons.Coin, 0.6f, value);
    }

    public bool IsItemStar
    {
        get => itemImage_Star?.Active == true;
        set => ShowItem(ref itemImage_Star, Icons.Star, 0.7f, value);
    }

    public bool IsFixed
    {
        get => itemImage_Fixed?.Active == true;
        set => ShowItem(ref itemImage_Fixed, Icons.Chain, 1, value);
    }

    public float DelayTime
    {
        get;
        set => field = MathF.Max(value, ShortestDelay);
    } = ShortestDelay;

    Animator Animator => field ??= Attach(BrickAnimations.For(body));

    /// <summary>Makes the brick's animations, its move and its end now, which are otherwise made at their first.</summary>
    public void PrepareAnimations()
    {
        _ = Animator;
        _ = Lands;
        _ = Destroys;
        move ??= this.Unstarted(Tweened.Position);
    }

    // A brick moves on most moves, and nothing but the brick holds its motion.
    Tween? move;

    public void DoLocalMove(Vector2 position, Action? onComplete = null)
    {
        var moving = this.MoveTo(ref move, position, moveDuration).Ease(Ease.Linear);
        if (onComplete is not null)
            moving.Then(onComplete);
    }

    /// <summary>The landing as a step to follow a move, made once for the brick: most new bricks slide in.</summary>
    public Action Lands => field ??= () => DoLandingAnimation();

    // The walk under way, which goes on from one handler made once: a brick walks on most moves. A walk begun
    // meanwhile starts the kept move again, which drops the step that the last one waited for.
    List<Vector2> walk = [];
    Action? walked;
    Action WalksOn => field ??= WalkOn;

    /// <summary>Walks the points one by one, taking each off the list.</summary>
    public void DoLocalPath(List<Vector2> path, Action? onComplete = null)
    {
        (walk, walked) = (path, onComplete);
        WalkOn();
    }

    void WalkOn()
    {
        if (walk is not [var next, ..])
        {
            var done = walked;
            walked = null;
            done?.Invoke();
            return;
        }
        walk.RemoveAt(0);
        DoLocalMove(next, WalksOn);
    }

    public void DoLandingAnimation(Action? onComplete = null) => Animate(BrickAnimations.Land, onComplete);

    public void DoMergingAnimation(Action? onComplete = null) => Animate(BrickAnimations.Merge, onComplete);

    public void DoBlinkingAnimation() => Animator.SetTrigger(BrickAnimations.Blink);

    public void DoStopBlinking() => Animator.SetTrigger(BrickAnimations.Default);

    public void DoDestroyAnimation(Action? onComplete = null)
    {
        TakesHits = false;
        Animate(BrickAnimations.Destroy, onComplete);
        this.DelayedCall(AnimationTime, Destroys);
    }

    Action Destroys => field ??= Destroy;

    public void DisableNumber() => label?.Active = false;

    public virtual void UpdateColors(ThemePreset theme)
    {
        var sprites = theme.label.labelType == LabelType.Sprite ? theme.label.collection?.sprites : null;
        label?.Active = theme.label.labelType == LabelType.Text;
        label?.Color = theme.labelColors.Clamped(ColorIndex);
        // A block's sprite is the whole block, so the plain one beneath it would only cost time.
        sprite.Active = sprites is null;
        sprite.Color = theme.spriteColors.Clamped(ColorIndex);
        blockStoneImage.Active = sprites is not null && ColorIndex < 0;
        labelImage.Active = sprites is not null && ColorIndex >= 0;
        labelImage.Art = sprites?.Clamped(
            ColorIndex < ThemePreset.BlockCount ? ColorIndex : ColorIndex.Plus(MergedSpriteShift)
        );
    }

    // Followed from its wake, so that a brick put aside as the game starts joins the theme's list then, not in play.
    protected override void Awake() => ThemeController.Instance.ThemeChanged += FollowsTheme;

    // The same handler leaves the theme's list as joined it, so that a brick's end makes none to find it by.
    Action<ThemePreset> FollowsTheme => field ??= UpdateColors;

    protected override void Start() => UpdateColors(ThemeController.Instance.CurrentTheme);

    protected override void OnDestroy() => ThemeController.Instance.ThemeChanged -= FollowsTheme;

    void Animate(string trigger, Action? onComplete)
    {
        Animator.SetTrigger(trigger);
        this.DelayedCall(AnimationTime, onComplete);
    }

    // Most bricks never carry an item, so its picture is made on first use.
    void ShowItem(
        ref Picture? image,
        Sprite icon,
        float share,
        bool shown,
        [CallerArgumentExpression(nameof(image))] string name = ""
    )
    {
        if (shown)
            image ??= body.Attach(new Picture(icon, Size.X * share).Named(name));
        image?.Active = shown;
    }
}
