using Brixolo.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brixolo.Desktop.Launch;

sealed class DesktopPlatform(ILogger log) : IPlatform
{
    public string Language { get; } = PreferredLanguage();

    // Every service is local, so being offline must not take any of them away.
    public bool NetworkReachable => true;

    public void OpenUrl(Uri url)
    {
        // Any other scheme could start a program of the link's choosing.
        if (url is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            log.LogWarning("Refused to open {Url}", url);
        else if (!SDL_OpenURL(url.AbsoluteUri))
            log.LogWarning("Could not open {Url}: {Reason}", url, SDL_GetError());
    }

    static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } ? language.ToLowerInvariant() : "";
    }
}
