namespace Brixolo.Game.Home;

/// <summary>Something that shows or steers the calendar it lies in. It finds that calendar in its first frame.</summary>
public abstract class DatePickerElement : Node
{
    protected DatePickerSettings? Main { get; private set; }
    protected DatePickerContent? Content { get; private set; }

    protected override void Start()
    {
        Main = Closest<DatePickerSettings>();
        if (Main is null)
            Log.Error("Calendar elements must have a parent object with a calendar root.");
        else if ((Content = Main.FindContent()) is not null)
            Link(Main, Content);
    }

    protected override void OnDestroy()
    {
        if (Main is not null && Content is not null)
            Unlink(Main, Content);
    }

    protected virtual void Link(DatePickerSettings main, DatePickerContent content) { }

    protected virtual void Unlink(DatePickerSettings main, DatePickerContent content) { }
}
