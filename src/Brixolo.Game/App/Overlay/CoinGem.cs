namespace Brixolo.Game.App;

/// <summary>The coin counter. It only shows the balance and never changes it.</summary>
public sealed class CoinGem : Node
{
    const float CountTime = 0.5f;

    public Label textCoin = null!;
    public Label textGem = null!;

    public static CoinGem Current => CommonUI.Current._CoinGem;

    public void Show()
    {
        Active = true;
        SetCoin();
    }

    public void Hide() => Active = false;

    public void HideDelay() => Delay(0.25f).Then(Hide);

    public void SetCoin() => Write(textCoin, UserProgress.Current.Coins);

    /// <summary>Counts up to the stored balance, which already holds the value that was won.</summary>
    public void SetCoin(int value) =>
        CountUp(
                textCoin,
                Math.Max(1, UserProgress.Current.Coins.Plus(-value)),
                () => UserProgress.Current.Coins
            )
            .Forget();

    public void SetGem() => Write(textGem, GameData.Gem);

    public void SetGem(int value) => CountUp(textGem, GameData.Gem.Plus(-value), () => GameData.Gem).Forget();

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

    static void Write(Label label, int amount) => label.Text = Utility.ChangeThousandsSeparator(amount);

    async Task CountUp(Label label, int from, Func<int> stored)
    {
        for (var elapsed = 0f; elapsed < CountTime; elapsed += Time.Delta)
        {
            Write(label, (int)double.Lerp(from, stored(), elapsed / CountTime));
            await NextFrame();
        }
        Write(label, stored());
    }
}
