using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic;

/// <summary>Loads and saves the classic game's document, runs the first-run steps, and keeps the settings.</summary>
public static class ZubSave
{
    /// <summary>The sensitivity at which the hero looks around at its base speed.</summary>
    public const float NormalSensitive = 0.5f;

    private const string SensitiveKey = "setting_sensitive";
    private const string ControlKey = "setting_control";
    private const string JoyStickDragKey = "setting_control_joystick_drag";
    private const string CameraKey = "setting_camera";
    private const string CameraDistanceKey = "setting_camera_distance";
    private const string CameraDistanceMonsterKey = "setting_camera_distance_monster";
    private const string ModeKey = "env_mode";

    private static readonly PerRun<ZubConfig> Document = new();

    /// <summary>The document of this run; there is none until it has been loaded.</summary>
    public static ZubConfig ZubConfig => Document.Value;

    public static bool IsDragJoyStick => Preferences.GetInt(JoyStickDragKey) == 1;

    public static bool IsNightMode => GetMode() == 0;

    public static void LoadZubConfig()
    {
        Document.Value = SavedDocument.Load<ZubConfig>();
        InitData();
    }

    public static void InitData()
    {
        SaveRepair.Complete(ZubConfig);
        if (ZubConfig.IsFirst)
            SaveRepair.ClampRanges(ZubConfig);
    }

    public static void SaveZubConfig() => SavedDocument.Save(ZubConfig);

    /// <summary>Loads the document and runs the first-run steps that it has not seen yet.</summary>
    public static void Init()
    {
        LoadZubConfig();
        if (!ZubConfig.IsFirst)
        {
            SwitchOnSettings();
            SkinModels.Buy(0);
            BeginProfile(unlockedLevel: 1);
        }

        if (!ZubConfig.IsSecond)
        {
            AnimalModels.Buy(0);
            SetSecond();
        }
    }

    /// <summary>As <see cref="Init"/>, but a new profile starts with every level and every skin.</summary>
    public static void InitTest()
    {
        LoadZubConfig();
        if (ZubConfig.IsFirst)
            return;

        SwitchOnSettings();
        foreach (var skin in SkinModels.DataList)
            SkinModels.Buy(skin.Id);

        MonsterType[] monsters =
        [
            MonsterType.Creeper, MonsterType.Elderman, MonsterType.Zombie,
            MonsterType.ZombiePig, MonsterType.Wither, MonsterType.Skeleton,
        ];
        foreach (var monster in monsters)
            SkinMonsterModels.Buy(monster);

        BeginProfile(Constants.MaxLevel);
    }

    public static void SetFirst()
    {
        ZubConfig.IsFirst = true;
        SaveZubConfig();
    }

    public static void SetSecond()
    {
        ZubConfig.IsSecond = true;
        SaveZubConfig();
    }

    public static float GetSensitive() =>
        Preferences.GetFloat(SensitiveKey) is var stored and not float.NaN ? Maths.Clamp01(stored) : NormalSensitive;

    public static void SetSensitive(float value) => Preferences.SetFloat(SensitiveKey, value);

    public static int GetSettingControlIndex() => GetOneOfTwo(ControlKey);

    public static void SetControl(int index) => Preferences.SetInt(ControlKey, index);

    public static void SetJoyStickDrag(int value) => Preferences.SetInt(JoyStickDragKey, value);

    public static int GetSettingCameraIndex() => GetOneOfTwo(CameraKey);

    public static void SetCameraView(int index) => Preferences.SetInt(CameraKey, index);

    public static int GetSettingCameraDistanceIndex() => Preferences.GetInt(CameraDistanceKey);

    public static void SetCameraDistanceIndex(int index) => Preferences.SetInt(CameraDistanceKey, index);

    public static int GetSettingCameraDistanceMonsterIndex() => Preferences.GetInt(CameraDistanceMonsterKey);

    public static void SetCameraDistanceMonsterIndex(int index) => Preferences.SetInt(CameraDistanceMonsterKey, index);

    /// <summary>The menu's time of day: 0 for night, 1 for day.</summary>
    public static int GetMode() => GetOneOfTwo(ModeKey);

    public static void SetMode(int mode) => Preferences.SetInt(ModeKey, mode);

    private static int GetOneOfTwo(string key) => Preferences.GetInt(key) == 1 ? 1 : 0;

    private static void SwitchOnSettings()
    {
        SoundManager.Instance.MusicOn();
        SoundManager.Instance.SoundOn();
        SetSensitive(NormalSensitive);
        SetControl((int)MoveControlType.Button);
    }

    private static void BeginProfile(int unlockedLevel)
    {
        // Set outright: the current level of a lost document may still be stored, and then nothing would be unlocked.
        GameModels.GetData().MaxLevel = Math.Max(GameModels.GetData().MaxLevel, unlockedLevel);
        GameModels.SetCurrentLevel(1);
        GameModels.EquipCharacter(MonsterType.Steve);
        SaveRepair.ClampRanges(ZubConfig);
        SetFirst();
    }
}
