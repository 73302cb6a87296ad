namespace Brixolo.Game.App;

/// <summary>Asks whether to quit. It takes the back key, so the press that closes it opens no other.</summary>
public sealed class PopupExit : PopupBase, IBackKeyTaker
{
    bool isQuit;

    public static void Create()
    {
        // It would say that the progress is saved.
        if (UnsavedWork.Current.IsPending)
        {
            CloseQuestion.Ask();
            return;
        }
        var popup = new PopupExit().Named("Popup_Exit");
        popup.Present(
            new Card("Leaving?")
            {
                new Showcase(Icons.MascotSleepy),
                new Caption("Do you want to quit the game?\nYour progress is saved."),
                new Row(gap: 26)
                {
                    Buttons
                        .Worded(Hue.Coral, "Quit", popup.Click_Okay)
                        .Sized(Buttons.HalfWidth, Buttons.Height),
                    Buttons.Primary("Stay", popup.Close).Sized(Buttons.HalfWidth, Buttons.Height),
                },
            }
        );
    }

    public void Click_Okay()
    {
        if (isQuit)
            return;
        isQuit = true;
        GameManager.Instance.Cloud.Release();
        Leaving.Request();
        Log.Info("Quit");
    }

    public bool TakeBackKey()
    {
        Close();
        return true;
    }
}
