namespace Brixolo.Game.PlayUi;

/// <summary>Opens the settings on the frame after a first press of the back key. Further presses wait for a reset.</summary>
public sealed class BackKeyPause : Behaviour, IEveryFrame
{
    readonly Action open;
    readonly Routine reset;
    bool resetIsPending;
    int ClickCount;

    public BackKeyPause(Action open)
    {
        this.open = open;
        reset = new Routine(this);
    }

    public void Reset() => Settle(0);

    public void Update()
    {
        if (Keyboard.Current.WentDown(Key.Escape))
        {
            ClickCount++;
            if (!resetIsPending)
                reset.Delay(1).Then(Reset);
            resetIsPending = true;
            // The settings open on the next frame, unless the key is pressed again in it.
            Time.WakeInRealtime(0);
        }
        else if (ClickCount == 1)
        {
            Settle(2);
            open();
        }
    }

    void Settle(int count)
    {
        ClickCount = count;
        reset.Stop();
        resetIsPending = false;
    }
}
