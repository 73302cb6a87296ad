namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The player icons in a strip: at rest only the worn one shows; while browsing, a swipe or an arrow steps
/// to the next, and the buttons under it wear it or buy it.
/// </summary>
public sealed class PanelMyPageScroll : Node, IDragHandler
{
    public const float contentSizeWidth = 210;
    const float SwipeDistance = 50;
    const float StepTime = 0.25f;
    const float Shrunk = 0.75f;
    const float FrameTime = 0.15f;

    // The frame sits a little tighter round the worn icon at rest than round the one being browsed.
    const float FrameAtRest = 0.85f;

    public readonly Node strip = new();
    public readonly List<Picture> contents = [];
    public Node centerTransform = null!;
    public SlabButton btnSelect = null!;
    public SlabButton btnSelected = null!;
    public SlabButton btnBuyCoin = null!;
    public SlabButton btnBuyGem = null!;
    public Node arrows = null!;
    public int selectNum;
    public bool isOn;
    bool isMoving;

    /// <summary>Raised when what the player wears or owns has changed.</summary>
    public event Action? Changed;

    public Avatar Centred => Avatars.All[selectNum];

    public void SetData()
    {
        selectNum = Math.Clamp(GameData.Select_Icon, 0, Avatars.All.Count - 1);
        foreach (var (i, icon) in contents.Index())
            icon.At(contentSizeWidth * i, 0).SetScale(Shrunk);
        SetMoveX();
        contents[selectNum].SetScale(1);
        SetButtons();
    }

    public void OnScroll()
    {
        isOn = true;
        ScaleFrame(1);
        foreach (var icon in contents)
            icon.Active = true;
        SetButtons();
    }

    public void OffScroll()
    {
        isOn = false;
        selectNum = Math.Clamp(GameData.Select_Icon, 0, Avatars.All.Count - 1);
        ScaleFrame(FrameAtRest);
        foreach (var (i, icon) in contents.Index())
        {
            icon.Active = i == selectNum;
            icon.KillTweens();
            icon.ScaleTo(i == selectNum ? 1 : Shrunk, StepTime);
        }
        SetMoveX();
        SetButtons();
    }

    void ScaleFrame(float to)
    {
        centerTransform.KillTweens();
        centerTransform.ScaleTo(to, FrameTime).Ease(Ease.OutSine);
    }

    public void SetMoveX()
    {
        strip.KillTweens();
        strip.At(-selectNum * contentSizeWidth, 0);
    }

    /// <summary>One icon along, when there is one that way.</summary>
    public void Step(int by)
    {
        var next = selectNum + by;
        if (!isOn || isMoving || next < 0 || next >= contents.Count)
            return;
        isMoving = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_swipe);
        contents[selectNum].ScaleTo(Shrunk, StepTime);
        contents[next].ScaleTo(1, StepTime);
        selectNum = next;
        strip
            .MoveXTo(-selectNum * contentSizeWidth, StepTime)
            .Ease(Ease.OutCubic)
            .Then(() => isMoving = false);
        SetButtons();
    }

    public bool AcceptsDrag(Vector2 direction) => isOn && Math.Abs(direction.X) > Math.Abs(direction.Y);

    // The press point stays, so a drag held past it steps again each time a step ends.
    public void OnDrag(PointerEvent pointer)
    {
        var moved = pointer.Position.X - pointer.PressPosition.X;
        if (Math.Abs(moved) > SwipeDistance)
            Step(moved < 0 ? 1 : -1);
    }

    public void SetButtons()
    {
        var icon = Centred;
        var owned = Avatars.IsUnlocked(icon.Id);
        var worn = icon.Id == GameData.Select_Icon;
        btnSelect.Active = isOn && owned && !worn;
        btnSelected.Active = isOn && owned && worn;
        btnBuyCoin.Active = isOn && !owned && icon.Cost?.Currency == Currency.Coins;
        btnBuyGem.Active = isOn && !owned && icon.Cost?.Currency == Currency.Gems;
        var cost = Utility.ChangeThousandsSeparator(icon.Cost?.Amount ?? 0);
        (btnBuyCoin.Label.Text, btnBuyGem.Label.Text) = (cost, cost);
        arrows.Active = isOn;
    }

    public void Click_Select()
    {
        Log.Info("Click_Select");
        if (!Avatars.Select(Centred.Id))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_skin_btn_equip);
        OffScroll();
        Changed?.Invoke();
    }

    /// <summary>
    /// Checks, pays and unlocks; wearing it is a choice of its own. Coins put the strip back to rest on the worn
    /// icon, gems leave it open on the one just bought.
    /// </summary>
    public void BuyItem()
    {
        Log.Info(nameof(BuyItem));
        var icon = Centred;
        switch (Avatars.Buy(icon))
        {
            case Purchase.Short when icon.Cost?.Currency == Currency.Coins:
                PanelShop.Refuse("Not enough coins.");
                OlderPopups.Current.ShowCoinsShop();
                return;
            case Purchase.Short:
                PanelShop.Refuse("Not enough gem.");
                return;
            case Purchase.Owned:
                return;
        }
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_gem);
        SetButtons();
        if (icon.Cost?.Currency == Currency.Coins)
            OffScroll();
        Changed?.Invoke();
    }
}
