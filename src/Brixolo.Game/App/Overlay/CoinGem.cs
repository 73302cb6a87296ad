namespace Brixolo.Game.App;

/// <summary>The coin counter. It only shows the balance and never changes it.</summary>
public sealed class CoinGem : Node
{
    public const float Width = 350;
    public const float Height = 96;

    /// <summary>What the store's button takes of the width.</summary>
    const float ButtonRoom = 70;

    public Node pill = null!;
    public Label textCoin = null!;
    public Label textGem = null!;

    public static CoinGem Current => CommonUI.Current._CoinGem;

    bool isLent;

    Routine Lending => field ??= new Routine(this);
    Tally Coins => field ??= new Tally(textCoin, () => UserProgress.Current.Coins);
    Tally Gems => field ??= new Tally(textGem, () => GameData.Gem);

    public void Show()
    {
        Lending.Stop();
        isLent = false;
        Active = true;
        SetCoin();
    }

    /// <summary>
    /// Shows the counter while won coins land, on a screen that keeps it away, and puts it away after. A screen
    /// that shows or hides it meanwhile has the last word.
    /// </summary>
    public void Lend(float seconds)
    {
        var isAway = !Active || isLent;
        Show();
        if (!isAway)
            return;
        isLent = true;
        Lending.Delay(seconds).Then(Hide);
    }

    public void KeepRoomForButton(bool keep) => pill.Sized(keep ? Width : Width - ButtonRoom, Height);

    public void Hide()
    {
        Lending.Stop();
        isLent = false;
        Active = false;
    }

    public void HideDelay() => Delay(0.25f).Then(Hide);

    public void SetCoin() => Coins.Refresh();

    /// <summary>Counts up to the stored balance, whether the value won is in it already or arrives meanwhile.</summary>
    public void SetCoin(int value) => Coins.CountUp(value);

    public void SetGem() => Gems.Refresh();

    public void SetGem(int value) => Gems.CountUp(value);

    public void SetSmallSize()
    {
        this.FadeTo(0.5f, 0.25f).Ease(Ease.OutCubic);
        this.ScaleTo(0.9f, 0.25f).Ease(Ease.OutCubic);
    }

    public void SetLargeSize()
    {
        this.FadeTo(1, 0.25f).Ease(Ease.OutCubic);
        this.ScaleTo(1, 0.2f).Ease(Ease.InOutCubic);
    }

    /// <summary>A label that follows a stored number, and never steps back on its way up to it.</summary>
    sealed class Tally(Label label, Func<int> stored)
    {
        const float CountTime = 0.5f;

        Tween? counting;
        int shown;

        public void Refresh()
        {
            if (counting is not { IsOver: false })
                Write(stored());
        }

        public void CountUp(int won)
        {
            var from = Math.Min(Math.Max(shown, stored().Plus(-won)), stored());
            counting = label
                .TweenValue(0, 1, CountTime, t => Write((int)double.Lerp(from, stored(), t)), Tweened.Value)
                .Ease(Ease.Linear);
        }

        void Write(int amount) => label.ShowNumber(shown = amount, NumberFormat.Grouped);
    }
}
