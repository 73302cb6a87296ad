namespace Brixolo.Game.Home;

/// <summary>What the popups of either home may ask of the home they are shown over.</summary>
public interface IHomeScene
{
    void ClickTutorial(int tutorialType);

    /// <summary>Looks at the daily markers again, after a claim or a won day.</summary>
    void CheckDaily();

    /// <summary>The daily-challenge calendar, its selection and its months.</summary>
    DatePickerContent Calendar { get; }

    /// <summary>The home of the current scene, if the scene is a home.</summary>
    static IHomeScene? Current =>
        PlayManager.Instance.currentBase as IHomeScene is { } home && !((Node)home).IsDestroyed ? home : null;
}
