/*
 * Builds and shows the panel that offers home or a retry. Setting it active runs OnEnable, which
 * first clears the panel and then opens it with its text, a fade and late buttons.
 * RestartScreen.Build fills the fields and binds both buttons to PlayExits, where either choice
 * ends the saved game. The fields must be set before the panel is enabled, since the reset touches
 * both buttons.
 */
namespace Brixolo.Game.Popups;

/// <summary>Follows a declined continue with the choice of home or another try. It opens when it is activated.</summary>
public sealed class PopupGameRestart : Node
{
    const float GrowTime = 0.25f;

    public Node buttonHome = null!;
    public Node buttonRestart = null!;
    public Label textMessage = null!;

    Node[] Buttons => [buttonHome, buttonRestart];

    public void UIReset()
    {
        // Zero is the starting point of the fade and of the buttons' growth; without it a second
        // showing would begin at full size.
        Alpha = 0;
        foreach (var button in Buttons)
            button.SetScale(0);
    }

    public void Open()
    {
        textMessage.Text = BaseGameController.Current?.RetryOffer ?? BaseGameController.StandardRetryOffer;
        // Not awaited, so the fade runs alongside. The buttons go after 0.01 seconds, return 0.5
        // later and reach full size after another 0.25, about 0.76 in all.
        _Flow_CheckButtons(0.01f).Forget();
        GameManager.Instance.switch_ispopup = true;
        Active = true;
        this.FadeTo(1, 0.15f).Ease(Ease.OutCubic);
    }

    protected override void OnEnable()
    {
        UIReset();
        Open();
    }

    protected override void OnDisable()
    {
        // Stops a fade or growth that is still running, so that it cannot carry on into the next
        // showing.
        this.KillTweens();
        foreach (var button in Buttons)
            button.KillTweens();
    }

    // The buttons come late, so that the press that declined cannot also choose.
    async Task _Flow_CheckButtons(float delay)
    {
        await DelayWhileAlive(delay);
        foreach (var button in Buttons)
            button.Active = false;
        await DelayWhileAlive(0.5f);
        foreach (var button in Buttons)
        {
            button.Active = true;
            button.ScaleTo(1, GrowTime).Ease(Ease.OutCubic);
        }
    }
}

static class RestartScreen
{
    const float ButtonX = 199;

    public static PopupGameRestart Build(PlayExits exits)
    {
        // Made before its content, because the out arguments below write to its fields.
        var panel = new PopupGameRestart().Stretched();
        return panel.With(
            new Dimmer(),
            new Card("So close!")
            {
                new Showcase(Icons.Mascot),
                new Caption(BaseGameController.StandardRetryOffer).As(out panel.textMessage),
                new Node
                {
                    Buttons
                        .Secondary("Home", exits.OnClick_Home_PopupGameContinue, Icons.Home)
                        .Sized(Buttons.HalfWidth, Buttons.Height)
                        .At(-ButtonX, 0)
                        .As(out panel.buttonHome),
                    Buttons
                        .Primary("Retry", exits.OnClick_Restart_PopupGameContinue, Icons.Restart)
                        .Sized(Buttons.HalfWidth, Buttons.Height)
                        .At(ButtonX, 0)
                        .As(out panel.buttonRestart),
                }.Sized(Card.InnerWidth, Buttons.Height),
            }
        );
    }
}
