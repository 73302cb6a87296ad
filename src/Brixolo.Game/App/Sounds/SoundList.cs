/*
 * Names the sounds that SoundManager plays. It appends an id to the sound path to load the clip,
 * so each id must match a clip's name exactly. The constants take their value from their own
 * identifier through nameof, so renaming one also changes which clip is looked up. The two
 * properties at the end build their id anew on each read instead.
 */
namespace Brixolo.Game.App;

/// <summary>The sound ids, which are also the names of the clips.</summary>
public static class SoundList
{
    /// <summary>
    /// MenuSounds.Press falls back on this one when the click it wraps has started no other effect.
    /// </summary>
    public const string sound_common_btn_in = nameof(sound_common_btn_in);
    /// <summary>
    /// Played through MenuSounds.Close, which raises the effect count, so a press that closes a
    /// popup that way does not add the ordinary press sound.
    /// </summary>
    public const string sound_common_btn_close = nameof(sound_common_btn_close);
    public const string sound_play_sfx_in = nameof(sound_play_sfx_in);
    public const string sound_common_sfx_swipe = nameof(sound_common_sfx_swipe);
    public const string sound_skin_btn_equip = nameof(sound_skin_btn_equip);
    public const string sound_result_sfx_levelup = nameof(sound_result_sfx_levelup);
    public const string sound_common_sfx_coin = nameof(sound_common_sfx_coin);
    public const string sound_common_sfx_gem = nameof(sound_common_sfx_gem);
    public const string sound_common_sfx_error = nameof(sound_common_sfx_error);
    /// <summary>
    /// The mp3 at the end belongs to the id and is no file extension.
    /// </summary>
    public const string sound_common_sfx_get_skinmp3 = nameof(sound_common_sfx_get_skinmp3);
    public const string sound_play_sfx_allclearbonus0 = nameof(sound_play_sfx_allclearbonus0);
    public const string items_cards_shuffle_01 = nameof(items_cards_shuffle_01);
    public const string items_dice_01 = nameof(items_dice_01);
    public const string items_dice_02 = nameof(items_dice_02);
    public const string items_dice_03 = nameof(items_dice_03);
    public const string items_stone_grab_01 = nameof(items_stone_grab_01);
    public const string special_6 = nameof(special_6);
    public const string special_powerup_5 = nameof(special_powerup_5);
    public const string special_powerup_6 = nameof(special_powerup_6);
    public const string special_powerup_11 = nameof(special_powerup_11);
    public const string special_powerup_12 = nameof(special_powerup_12);
    public const string special_powerup_13 = nameof(special_powerup_13);
    public const string special_powerup_19 = nameof(special_powerup_19);
    public const string voxel_explosion_lightning = nameof(voxel_explosion_lightning);
    public const string voxel_shoot_lightning = nameof(voxel_shoot_lightning);
    public const string voxel_shoot_lightning2 = nameof(voxel_shoot_lightning2);
    public const string you_win_4 = nameof(you_win_4);
    public const string firework_1 = nameof(firework_1);
    public const string firework_2 = nameof(firework_2);
    public const string firework_3 = nameof(firework_3);
    public const string sound_play_sfx_coin = nameof(sound_play_sfx_coin);
    public const string sound_play_sfx_star = nameof(sound_play_sfx_star);
    public const string sound_play_sfx_timer_start = nameof(sound_play_sfx_timer_start);
    public const string sound_play_sfx_timer_tick = nameof(sound_play_sfx_timer_tick);
    public const string sound_play_sfx_timer_end = nameof(sound_play_sfx_timer_end);
    public const string sound_play_sfx_made_number = nameof(sound_play_sfx_made_number);
    public const string sound_gameover_sfx_newhighscore = nameof(sound_gameover_sfx_newhighscore);

    /// <summary>
    /// Follows the current count: with BgmCount at 2 it gives "sound_play_bgm2". PlayBGM compares
    /// names, so asking again after the count has changed fades the old music out and starts the
    /// new.
    /// </summary>
    public static string sound_play_bgm => $"sound_play_bgm{GameData.BgmCount}";
    /// <summary>
    /// Draws a random number on each read, so two reads may name different clips; keep the result
    /// if the same one is needed twice.
    /// </summary>
    public static string sound_play_sfx_combo_merge => $"sound_play_sfx_combo_merge{Rng.Range(0, 2)}";
}
