using System.Globalization;

namespace Veldaro.Data;

/// <summary>
/// Named usage events without parameters, and the fixed event names. Every event of the game passes through
/// <see cref="SendMessage"/>; a failing analytics service is logged and never reaches the caller.
/// </summary>
public static class Analytics
{
    public const string MESSAGE_PLAYER_DEAD_BOAR = "killed_boar";
    public const string MESSAGE_PLAYER_KILL_ALL_GOOSE = "goose_0";
    public const string MESSAGE_PLAYER_KILL_ALL_PHEASANT = "pheasant_0";
    public const string MESSAGE_PLAYER_KILL_ALL_PARTRIDGE = "partridge_0";
    /// <summary>Prefixes of the frame-rate report, followed by the scene name.</summary>
    public const string MESSAGE_FPS_LOW6 = "fps_low6";
    public const string MESSAGE_FPS_LOW8 = "fps_low8";
    public const string MESSAGE_FPS_LOW10 = "fps_low10";
    public const string MESSAGE_FPS_LOW12 = "fps_low12";
    public const string MESSAGE_USED_AIMING = "used_aiming";
    public const string MESSAGE_USED_SHOOT_M = "used_shoot_m";
    public const string MESSAGE_PLAYER_KILL_GOOSE = "goose_1";
    public const string MESSAGE_PLAYER_KILL_SNARBILL = "snarbill_1";
    public const string MESSAGE_PLAYER_KILL_PIGEON = "pigeon_1";
    public const string MESSAGE_PLAYER_KILL_BOAR = "boar_1";
    public const string MESSAGE_PLAYER_KILL_PHEASANT = "pheasant_1";
    public const string MESSAGE_PLAYER_KILL_PARTRIDGE = "partridge_1";
    public const string MESSAGE_PLAYER_KILL_TARGET = "target_1";
    public const string MESSAGE_GOOSE_ENTER = "goose_enter";
    public const string MESSAGE_GOOSE_SIT = "goose_sit";
    public const string MESSAGE_GOOSE_STAND = "goose_stand";
    public const string MESSAGE_GOOSE_DECOY = "goose_decoy";
    public const string MESSAGE_INFO_CLICK = "info_click";
    /// <summary>Prefix, followed by the new level number.</summary>
    public const string MESSAGE_LEVEL = "level_";
    public const string HOME_MAP = "home_map";
    public const string HOME_GUNS = "home_guns";
    public const string HOME_INFO = "home_info";
    /// <summary>Prefix, followed by "_" and the weapon's name.</summary>
    public const string GUN_NAME = "gun_name";
    /// <summary>Prefix, followed by "_" and the binoculars' name.</summary>
    public const string BINOCULAR_NAME = "binocular_name";
    /// <summary>Prefix, followed by "_" and the clothing's name.</summary>
    public const string CLOTHES_NAME = "clothes_name";
    /// <summary>Prefix, followed by the target ground's name.</summary>
    public const string MESSAGE_MAP_STARTED = "map_started_";
    /// <summary>Prefix, followed by the stored volume.</summary>
    public const string MESSAGE_VOLUME = "volume_";
    /// <summary>Prefix, followed by the money bucket.</summary>
    public const string MESSAGE_MONEY = "money_";
    public const string Internet_is_OFF = "inet_OFF";
    public const string Internet_is_on = "inet_on";
    public const string MESSAGE_SHELL_CHOISE = "shell_choise";
    public const string MESSAGE_RATE_US_1 = "rate_us_1";
    public const string MESSAGE_RATE_US_2 = "rate_us_2";
    public const string MESSAGE_RATE_US_3 = "rate_us_3";
    public const string MESSAGE_RATE_US_4 = "rate_us_4";
    public const string MESSAGE_RATE_US_5 = "rate_us_5";
    public const string MESSAGE_Ad_requested = "Ad_requested";
    public const string MESSAGE_Ad_reciewed = "Ad_reciewed";
    public const string MESSAGE_Ad_started = "Ad_started";
    public const string MESSAGE_Ad_rewarded = "Ad_rewarded";
    /// <summary>Prefix, followed by "0" when the teaching ground's welcome timer runs out.</summary>
    public const string MESSAGE_TRAINING_TIME = "training_";

    /// <summary>Logs the event <paramref name="message"/> with no parameters.</summary>
    public static void SendMessage(string message)
    {
        try
        {
            DataServices.Analytics.LogEvent(message);
        }
        catch (Exception e)
        {
            Log.Error($"analytics event \"{message}\" not sent: {e.GetType().Name}: {e.Message}");
        }
    }

    public static void SendMessagePlayerDead() => SendMessage(MESSAGE_PLAYER_DEAD_BOAR);
    public static void SendMessageKillAllGoose() => SendMessage(MESSAGE_PLAYER_KILL_ALL_GOOSE);
    public static void SendMessageKillAllPheasant() => SendMessage(MESSAGE_PLAYER_KILL_ALL_PHEASANT);
    public static void SendMessageKillAllPartridge() => SendMessage(MESSAGE_PLAYER_KILL_ALL_PARTRIDGE);

    /// <summary>Logs <paramref name="message"/> + "_" + <paramref name="value"/> in decimal.</summary>
    public static void SendMessageRateUs(string message, int value)
        => SendMessage(message + "_" + value.ToString(CultureInfo.InvariantCulture));
}
