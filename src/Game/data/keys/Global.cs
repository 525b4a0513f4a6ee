namespace Veldaro.Data;

/// <summary>
/// The storage keys every subsystem shares. The values are contracts with stored progress: never change one.
/// A family key is joined with a scene name by the subsystem that owns the value.
/// </summary>
public static partial class Global
{
    /// <summary>Declared only.</summary>
    public const string PLAYER_PREFS = "player_prefs";
    /// <summary>Not a key: the object name by which the timed bird waves recognise a dead songbird.</summary>
    public const string DEATH_TAG = "death";
    /// <summary>String: name of the selected weapon.</summary>
    public const string WEAPON_NAME = "weapon_name";
    /// <summary>String: name of the selected binoculars.</summary>
    public const string BINOCULAR_NAME = "binocular_name";
    /// <summary>String: name of the selected clothing.</summary>
    public const string CLOTHES_NAME = "clothes_name";
    /// <summary>String: name of the selected dog.</summary>
    public const string DOG_NAME = "dog_name";
    /// <summary>String: name of the selected vehicle.</summary>
    public const string CAR_NAME = "car_name";
    /// <summary>Stem; plus a scene name: purchase time of that ground's seven-day permit (decimal seconds since 1970 UTC).</summary>
    public const string SCENE_BUY_TIME = "scene_uy_time";
    /// <summary>String: the scene the loading screen opens next.</summary>
    public const string SCENE_TARGET_NAME = "scene_target_name";
    /// <summary>Int: the tutorial was finished.</summary>
    public const string TRAINING_COMPLETE = "training_complete";
    /// <summary>Declared only.</summary>
    public const string PARAMETER_HELPER_DONE = "F1_helper_shown";
    /// <summary>Screen identifier of the menu.</summary>
    public const int SCREEN_MENU = 0;
    /// <summary>Screen identifier of the hunt.</summary>
    public const int SCREEN_GAME = 1;

    // Settings.
    /// <summary>Float: master volume chosen on the settings screen.</summary>
    public const string PARAMETER_VOLUME = "volume";
    /// <summary>Float: look sensitivity.</summary>
    public const string PARAMETER_CAMERA_SENSITIVITY = "cameraSensetivity";
    /// <summary>Declared only.</summary>
    public const string PARAMETER_MOUSE_LENGTH = "mouseLenght";
    /// <summary>Float: share of the movement pad beyond which the player runs.</summary>
    public const string PARAMETER_RUN_LONG_VECTOR = "run_long_vector";

    /// <summary>
    /// The running application's version string, taken once when the class is first used: the start menu stores a flag
    /// under it, so a newly installed version finds the key absent.
    /// </summary>
    public static readonly string PARAMETER_START = DataServices.ApplicationVersion();
}
