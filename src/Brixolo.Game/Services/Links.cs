/*
 * Sorts a link by its form: an http or https address goes to the platform, a "Pages/" asset opens
 * in a dialog, and the rest is logged.
 */
namespace Brixolo.Game.Services;

/// <summary>Opens the pages shipped with the game and web addresses, and nothing else.</summary>
public static class Links
{
    public static void Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            Outside.Platform.OpenUrl(url);
        else if (link.StartsWith("Pages/") && Assets.Current.ReadText(link) is { } page)
            Show(page.Trim().Split('\n', 2));
        else
            Log.Warning($"Not a link that can be opened: {link}");
    }

    /// <summary>
    /// The first line is the title. A page of one line has no second part, so [^1] shows that line
    /// as the body too.
    /// </summary>
    static void Show(string[] titleAndBody) =>
        Dialog.Open(
            titleAndBody[0],
            _ =>
                [
                    new Label(titleAndBody[^1].Trim(), Lettering.Body.Sized(38), TextAlign.Left).Wrapped(
                        Card.InnerWidth
                    ),
                ]
        );
}
