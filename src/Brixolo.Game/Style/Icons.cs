/*
 * Names the game's vector pictures, so that other code refers to a field and not to a file path.
 * Fixed pictures are static fields built once and shared, while flags are made on request from a
 * number. Both go through the private Of, which alone knows the folder and the extension.
 * Of(Trophy) chooses among the fields already built.
 */
namespace Brixolo.Game.Style;

/// <summary>The pictures under assets/Art. Glyphs are white and take a tint.</summary>
public static class Icons
{
    /// <summary>
    /// Flag does not consult this number, so whoever picks an index has to keep it in range.
    /// </summary>
    public const int FlagCount = 12;

    /// <summary>
    /// The text, not the field's name, finds the picture, so a field can be renamed freely but a
    /// renamed file needs its text changed here. The type's initializer builds these fields
    /// together, so an exception from one would make them all unusable.
    /// </summary>
    public static readonly Sprite ArrowLeft = Of("arrow-left");
    public static readonly Sprite ArrowRight = Of("arrow-right");
    public static readonly Sprite MarkSeven = Of("mark-seven");
    public static readonly Sprite PathBlocked = Of("path-blocked");
    public static readonly Sprite TurnHint = Of("turn-hint");
    public static readonly Sprite Blast = Of("blast");
    public static readonly Sprite BlockStar = Of("block-star");
    public static readonly Sprite Book = Of("book");
    public static readonly Sprite BoosterColumn = Of("booster-column");
    public static readonly Sprite BoosterExplosion = Of("booster-explosion");
    public static readonly Sprite BoosterHammer = Of("booster-hammer");
    public static readonly Sprite BoosterNumber = Of("booster-number");
    public static readonly Sprite BoosterRefresh = Of("booster-refresh");
    public static readonly Sprite BoosterRotate = Of("booster-rotate");
    public static readonly Sprite BoosterRow = Of("booster-row");
    public static readonly Sprite BoosterStarBrick = Of("booster-star-brick");
    public static readonly Sprite BoosterUndo = Of("booster-undo");
    public static readonly Sprite BrokenHeartBlock = Of("broken-heart-block");
    public static readonly Sprite Bulb = Of("bulb");
    public static readonly Sprite Calendar = Of("calendar");
    public static readonly Sprite Chain = Of("chain");
    public static readonly Sprite Clock = Of("clock");
    /// <summary>
    /// Buttons.Close draws it at 0.58 of a side of 96, which is about 56.
    /// </summary>
    public static readonly Sprite Close = Of("close");
    public static readonly Sprite Coin = Of("coin");
    public static readonly Sprite CoinsPile = Of("coins-pile");
    public static readonly Sprite Crown = Of("crown");
    public static readonly Sprite DoubleStar = Of("double-star");
    public static readonly Sprite ExitDoor = Of("exit-door");
    public static readonly Sprite Gear = Of("gear");
    public static readonly Sprite Gem = Of("gem");
    public static readonly Sprite GiftCoral = Of("gift-coral");
    public static readonly Sprite GiftCoralOpen = Of("gift-coral-open");
    public static readonly Sprite GiftViolet = Of("gift-violet");
    public static readonly Sprite GiftVioletOpen = Of("gift-violet-open");
    public static readonly Sprite Hand = Of("hand");
    public static readonly Sprite Home = Of("home");
    public static readonly Sprite Latch = Of("latch");
    public static readonly Sprite Laurel = Of("laurel");
    public static readonly Sprite Lightning = Of("lightning");
    public static readonly Sprite Lock = Of("lock");
    public static readonly Sprite MapBush = Of("map-bush");
    public static readonly Sprite MapCastle = Of("map-castle");
    public static readonly Sprite MapCloud = Of("map-cloud");
    public static readonly Sprite MapCrystal = Of("map-crystal");
    public static readonly Sprite MapMountain = Of("map-mountain");
    public static readonly Sprite MapMushroom = Of("map-mushroom");
    public static readonly Sprite MapPin = Of("map-pin");
    public static readonly Sprite MapPine = Of("map-pine");
    public static readonly Sprite MapTent = Of("map-tent");
    public static readonly Sprite MapTree = Of("map-tree");
    /// <summary>
    /// LocalLeaderboard gives this to its player as the profile picture, once LoadImage is called.
    /// </summary>
    public static readonly Sprite Mascot = Of("mascot");
    public static readonly Sprite MascotSleepy = Of("mascot-sleepy");
    public static readonly Sprite MedalGold = Of("medal-gold");
    public static readonly Sprite Music = Of("music");
    /// <summary>
    /// Inside this class the plain name Palette means this sprite and hides the class of colours,
    /// which would need a qualified name here.
    /// </summary>
    public static readonly Sprite Palette = Of("palette");
    public static readonly Sprite Pause = Of("pause");
    public static readonly Sprite Pencil = Of("pencil");
    public static readonly Sprite PiggyBank = Of("piggy-bank");
    public static readonly Sprite Play = Of("play");
    public static readonly Sprite Plus = Of("plus");
    public static readonly Sprite Podium = Of("podium");
    public static readonly Sprite Question = Of("question");
    public static readonly Sprite Restart = Of("restart");
    public static readonly Sprite Ribbon = Of("ribbon");
    public static readonly Sprite Ring = Of("ring");
    public static readonly Sprite Sound = Of("sound");
    public static readonly Sprite Sparkle = Of("sparkle");
    public static readonly Sprite Spinner = Of("spinner");
    /// <summary>
    /// The rating dialog sets five in a row at 120 with gaps of 14: 5 × 120 + 4 × 14 = 656, which
    /// fits in Card.InnerWidth, 770.
    /// </summary>
    public static readonly Sprite Star = Of("star");
    public static readonly Sprite Stone = Of("stone");
    public static readonly Sprite TabClassic = Of("tab-classic");
    public static readonly Sprite TabDaily = Of("tab-daily");
    public static readonly Sprite TabJourney = Of("tab-journey");
    public static readonly Sprite TabRecords = Of("tab-records");
    public static readonly Sprite TickBadge = Of("tick-badge");
    public static readonly Sprite TrophyBronze = Of("trophy-bronze");
    public static readonly Sprite TrophyGold = Of("trophy-gold");
    public static readonly Sprite TrophySilver = Of("trophy-silver");
    public static readonly Sprite VibrationOff = Of("vibration-off");
    public static readonly Sprite VibrationOn = Of("vibration-on");
    /// <summary>
    /// Buttons.Advert puts this before its text to tell the player that an advert follows, so it
    /// should go on looking like one.
    /// </summary>
    public static readonly Sprite Video = Of("video");
    public static readonly Sprite Wrench = Of("wrench");

    /// <summary>
    /// Pads the number to two digits, so 7 gives "flag-07" and 12 gives "flag-12". Each call makes
    /// a new Sprite; keep the result where it is needed often.
    /// </summary>
    public static Sprite Flag(int index) => Of($"flag-{index:00}");

    /// <summary>
    /// Bronze is also the answer for any value other than Gold and Silver, so a trophy added to the
    /// enum shows as bronze until it gets a case here.
    /// </summary>
    public static Sprite Of(Trophy trophy) =>
        trophy switch
        {
            Trophy.Gold => TrophyGold,
            Trophy.Silver => TrophySilver,
            _ => TrophyBronze,
        };

    /// <summary>
    /// Takes the bare file name: "tab-daily" becomes "Art/tab-daily.svg". The argument's type tells
    /// this overload from the one for trophies. It reads no other static field, so the fields above
    /// can call it in any order.
    /// </summary>
    static Sprite Of(string name) => new($"Art/{name}.svg");
}
