/*
 * Holds fixed names and links as constants, and passes the two volumes straight through to
 * `Prefs.Current`, so no copy is kept here. GetSystemLanguageLetter turns the platform's language
 * code into the code the game uses.
 */
namespace Brixolo.Game.App;

/// <summary>The game's constants and links, and the two stored volumes.</summary>
public static class Data
{
    public const string title = "Brixolo : Vornaplex";
    public const string version = "1.0.0";
    public const string path_sound = "Sounds/";
    public const string scene_splash = "0_Splash";
    public const string scene_title = "1_Title";
    public const string scene_home = "2_Home";
    public const string scene_play = "3_Play";
    public const string scene_result = "4_Result";

    // A button whose link is empty is not shown.
    public const string url_terms_of_Service = "Pages/terms.txt";
    public const string url_policy = "Pages/privacy.txt";
    public const string url_terms_of_Service_kr = "";
    public const string url_policy_kr = "";
    public const string url_app = "";
    public const string url_review = "";
    public const string url_othergame = "";
    public const string url_social = "";

    /// <summary>
    /// Parted by single spaces, since GetSystemLanguageLetter splits on them and compares whole
    /// codes.
    /// </summary>
    const string LanguagesUnderTheirOwnCode =
        "af ar eu bg ca zh cs da nl et lv vi fo fi fr de el hu is it lt no pl pt ro ru sh sk sl es sv th tr uk";

    /// <summary>
    /// Reads 1 until a volume has been stored. Setting it does not call Save.
    /// </summary>
    public static float VolumeEffect
    {
        get => Prefs.Current.GetFloat("VolumeEffect", 1);
        set => Prefs.Current.SetFloat("VolumeEffect", value);
    }

    public static float VolumeMusic
    {
        get => Prefs.Current.GetFloat("VolumeMusic", 1);
        set => Prefs.Current.SetFloat("VolumeMusic", value);
    }

    /// <summary>
    /// Arms are tried from the top, so the renamed codes come before the list of unchanged ones.
    /// "ja" gives "jp", "hr" gives "sh", "de" is in the list and stays "de", and a code found
    /// nowhere gives "US".
    /// </summary>
    public static string GetSystemLanguageLetter() =>
        Outside.Platform.Language switch
        {
            "" => "un",
            "be" => "by",
            "en" => "us",
            "he" => "iw",
            "id" => "in",
            "ja" => "jp",
            "ko" => "kr",
            "nb" or "nn" => "no",
            "sr" or "hr" or "bs" => "sh",
            var code when LanguagesUnderTheirOwnCode.Split(' ').Contains(code) => code,
            _ => "US",
        };
}
