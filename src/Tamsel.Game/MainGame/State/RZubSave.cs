using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.MainGame;

/// <summary>Loads the main game's document, gives a new player a starting state, and saves it whole after every change.</summary>
public static class RZubSave
{
    private const int FullBossHealth = 30;

    private static readonly PerRun<RZubConfig> Document = new();

    /// <summary>The live document. There is none before the splash has loaded it.</summary>
    public static RZubConfig ZubConfig => Document.Value;

    public static void Init()
    {
        LoadZubConfig();
        if (!ZubConfig.IsFirst)
        {
            SwitchSoundOn();
            RGameModels.SetDiamond(0);
            Open(GameType.Alphabet);
            SetFirst();
        }

        if (!ZubConfig.IsSecond)
        {
            AlphabetModels.SetBossHealth(FullBossHealth);
            SetSecond();
        }

        if (!ZubConfig.IsThird)
        {
            Open(GameType.AlphabetMonster);
            SetThird();
        }
    }

    /// <summary>The debug profile: a new player starts with the three kinds of level and every hat.</summary>
    public static void InitTest()
    {
        LoadZubConfig();
        if (ZubConfig.IsFirst)
            return;

        SwitchSoundOn();
        Open(GameType.Alphabet);
        Open(GameType.Generator);
        Open(GameType.Notes);
        foreach (var hat in RSkinModels.DataList)
            RSkinModels.Buy(hat.Id);

        SaveZubConfig();
        SetFirst();
    }

    public static void LoadZubConfig()
    {
        Document.Value = SavedDocument.Load<RZubConfig>();
        InitData();
    }

    /// <summary>Completes the document in memory; the next change saves it.</summary>
    public static void InitData() => DocumentRepair.Run(ZubConfig);

    public static void SaveZubConfig() => SavedDocument.Save(ZubConfig);

    public static void SetFirst() => Raise(out ZubConfig.IsFirst);

    public static void SetSecond() => Raise(out ZubConfig.IsSecond);

    public static void SetThird() => Raise(out ZubConfig.IsThird);

    private static void Raise(out bool flag)
    {
        flag = true;
        SaveZubConfig();
    }

    private static void SwitchSoundOn()
    {
        SoundManager.Instance.MusicOn();
        SoundManager.Instance.SoundOn();
    }

    private static void Open(GameType kind)
    {
        if (AlphabetModels.IsUnLockLevel(kind))
            return;

        AlphabetModels.UnlockLevel(kind);
        if (AlphabetModels.GetAlphabetOwner(kind) is null)
            AlphabetModels.SetMaxLevel(kind);
    }
}
