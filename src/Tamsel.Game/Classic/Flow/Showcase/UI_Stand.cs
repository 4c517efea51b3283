namespace Tamsel.Classic;

/// <summary>Dresses the menu's stage for the kind of level that comes next.</summary>
public sealed class UI_Stand : SingletonGame<UI_Stand>
{
    public List<SceneObject> StandList = [];
    public List<Sky> SkyBoxList = [];

    /// <summary>The kinds of level repeat every ten: courses, trap runs, fights, heart hunts and chases.</summary>
    public static int IndexOf(int level) => (level % 10) switch
    {
        4 or 8 => 1,
        5 => 2,
        6 => 3,
        0 => 4,
        _ => 0,
    };

    protected override void OnStart()
    {
        int level = GameModels.GetData().MaxLevel;
        if (level is < 1 or > Constants.MaxLevel)
            return;

        StandList[IndexOf(level)].SetActive(true);
        Stage.World.Sky = SkyBoxList[IndexOf(level)];
    }
}
