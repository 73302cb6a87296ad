namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The row under the board: the four boosters, the star brick at the end the player chose, the dimmer behind an
/// armed booster, its hint panel, and the rotation's own button beside the stack.
/// </summary>
public sealed class BoosterRow : Node
{
    const float Pitch = 220;
    const int StarFlightValue = 300;

    public readonly List<BoosterSlot> slots = [];
    public readonly Dictionary<FirstBooster, Node> hints = [];
    public Node dimmer = null!;
    public Node rotationMenu = null!;
    public Node starOffer = null!;
    public Node tryStar = null!;
    public readonly BoosterPointer pointer = new();
    public FirstView view = null!;

    /// <summary>The row from the left, as it stands on the left; on the right it is mirrored.</summary>
    static readonly FirstBooster[] LeftOrder =
    [
        FirstBooster.StarBrick,
        FirstBooster.Shuffle,
        FirstBooster.Target,
        FirstBooster.Rotation,
    ];

    public BoosterRow() => Add(pointer);

    /// <summary>A hand over the booster worth a try now.</summary>
    public void PointAt(FirstBooster booster) => pointer.Point(Slot(booster).Position);

    public Vector2 SlotAt(FirstBooster booster) => Slot(booster).WorldPosition;

    // Asked as every stack comes in and lands, so found without a query.
    BoosterSlot Slot(FirstBooster booster)
    {
        foreach (var slot in slots)
            if (slot.booster == booster)
                return slot;
        throw new InvalidOperationException($"The row has no {booster} button.");
    }

    /// <summary>Puts the star brick at the end the pause panel chose.</summary>
    public void Place(bool right)
    {
        foreach (var (index, booster) in LeftOrder.Index())
        {
            var place = index - (LeftOrder.Length - 1) / 2f;
            Slot(booster).At((right ? -place : place) * Pitch, 0);
        }
    }

    /// <summary>The star brick's well, where star items fly to.</summary>
    public Vector2 StarBarAt => Slot(FirstBooster.StarBrick).WorldPosition;

    /// <summary>Where a booster's button stands on the board, for a hand to point at it.</summary>
    public Vector2 SlotOnBoard(FirstBooster booster) => Position + Slot(booster).Position;

    /// <summary>A lesson's row: its one booster with the count it teaches, or none once it has been pressed.</summary>
    public void ShowOnly(FirstBooster? booster, int left)
    {
        foreach (var slot in slots)
            slot.Active = slot.booster == booster;
        if (booster is { } shown)
            Slot(shown).ShowCount(left);
    }

    public void ShowStocks()
    {
        foreach (var slot in slots)
            if (slot.booster.Stock is { } stock)
                slot.ShowCount(FirstBoosterStocks.Count(stock));
    }

    public void ShowTurnable(bool turnable) => Slot(FirstBooster.Rotation).ShowUsable(turnable);

    public void ShowStars(int units) => Slot(FirstBooster.StarBrick).ShowStars(units);

    /// <summary>A star item's units are all in: the well sparkles.</summary>
    public void BurstStars() => Slot(FirstBooster.StarBrick).BurstStars();

    /// <summary>Every button back, nothing dimmed, no hint.</summary>
    public void ShowResting()
    {
        dimmer.Active = rotationMenu.Active = starOffer.Active = false;
        pointer.Hide();
        view.field.SortingOrder = null;
        foreach (var slot in slots)
        {
            slot.Active = true;
            slot.ShowArmed(false);
        }
        foreach (var hint in hints.Values.Append(starOffer))
        {
            hint.Active = false;
            BoosterHints.Rewind(hint);
        }
    }

    /// <summary>Only the armed booster's button stays, lit above the dimmer, with its hint.</summary>
    public void ShowArmed(FirstBooster booster)
    {
        ShowResting();
        dimmer.Active = true;
        foreach (var slot in slots)
            slot.Active = slot.booster == booster;
        Slot(booster).ShowArmed(true);
        hints.GetValueOrDefault(booster)?.Active = true;
        // The shuffle moves every brick, so all of them stay in the light.
        if (booster == FirstBooster.Shuffle)
            view.field.SortingOrder = Layer.Highlight;
        CoinGem.Current.Hide();
    }

    /// <summary>The star brick's panel over the dimmer, with its free try while the player still has it.</summary>
    public void ShowStarOffer(bool canTry)
    {
        ShowArmed(FirstBooster.StarBrick);
        starOffer.Active = true;
        tryStar.Active = canTry;
    }

    /// <summary>The rotation hides the row: its own button stands beside the stack, which stays in the light.</summary>
    public void ShowRotation(FirstStack stack, Action<Node> lift)
    {
        ShowArmed(FirstBooster.Rotation);
        foreach (var slot in slots)
            slot.Active = false;
        foreach (var cell in stack.Cells)
            if (view[cell] is { } brick)
                lift(brick);
        // Beside the middle of the stack, on whichever side has room.
        var middle = view.PositionOf(stack.Cells[stack.Count / 2]);
        var side = stack.Lane < FirstGrid.Lanes - 1 ? 1 : -1;
        rotationMenu.Position = OnBoard(middle) + new Vector2(side * FirstView.LaneWidth, 0);
        rotationMenu.Active = true;
    }

    // The row and the view stand side by side on the board.
    Vector2 OnBoard(Vector2 inView) => view.Position + inView - Position;

    /// <summary>Stars fly from the star brick's slot to the stack's lowest brick, as many as a large win's.</summary>
    public void FlyStar(Coords cell) =>
        CommonUI.Current._GetStars_Game.GetItemStars_NextBrick(
            StarFlightValue,
            StarBarAt,
            view.WorldOf(cell)
        );
}
