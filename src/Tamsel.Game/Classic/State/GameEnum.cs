namespace Tamsel.Classic;

/// <summary>The enumerations of the classic game. Member names are stored in saves and name animation states.</summary>
public static class GameEnum
{
    public enum GameType { Course = 0, TrapRun = 1, LoveRun = 2, TempleChase = 3, Bonus = 4, ElderDragon = TrapRun }

    public enum MusicType { Course0, Course1, Course2, TrapRun, LoveRun, TempleChase }

    /// <summary>The control scheme of both games.</summary>
    public enum ControllerType { Mobile, Keyboard, Emulator }

    public enum ViewType { ThirdPerson, FirstPerson }

    public enum SceneType { MenuScene, GameScene }

    public enum MoveControlType { Button, JoyStick }

    public enum EnemyAnimationType { Idle, Run, Attack, Die }

    public enum CoinType { Coin, Chest }

    public enum SkyBoxType { Sunrise, Night, Lava, Sky2, Sky3, Sky4, Sky5 }

    public enum SkinType { Normal, Challenge }

    /// <summary>Keys of the playable characters; the last is the hero.</summary>
    public enum MonsterType { Creeper, Elderman, Ghost, Skeleton, Wither, Zombie, ZombiePig, Slime, Steve }

    public enum LessonPointType { F, E, D, C, B, A }

    public enum CameraPresetType { School, Steve, Skeleton, Creeper, Wither, Slime, Zombie, Ghost, Elderman, ZombiePig }

    public enum MonsterListShowType { Die, Win }

    public enum SkinClaimType { Popup, Direct }

    public enum SkinCharacterType { Steve, Monster }
}
