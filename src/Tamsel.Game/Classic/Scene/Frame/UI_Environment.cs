/*
 * Picks one of the sky slots by SkyBoxType and gives it to the stage's world at the start.
 */
namespace Tamsel.Classic;

/// <summary>Puts up a level's sky.</summary>
public sealed class UI_Environment : MonoBase
{
    public GameEnum.SkyBoxType SkyBoxType;
    public Sky? SunriseMat;
    public Sky? NightMat;
    public Sky? LavaMat;
    public Sky? Sky2;
    public Sky? Sky3;
    public Sky? Sky4;
    public Sky? Sky5;

    private Sky? Chosen => SkyBoxType switch
    {
        GameEnum.SkyBoxType.Sunrise => SunriseMat,
        GameEnum.SkyBoxType.Night => NightMat,
        GameEnum.SkyBoxType.Lava => LavaMat,
        GameEnum.SkyBoxType.Sky2 => Sky2,
        GameEnum.SkyBoxType.Sky3 => Sky3,
        GameEnum.SkyBoxType.Sky4 => Sky4,
        GameEnum.SkyBoxType.Sky5 => Sky5,
        _ => null,
    };

    /// <summary>
    /// A type without a case and a slot left empty both come out as null, and the world then keeps
    /// the sky it has.
    /// </summary>
    protected override void OnStart() => Stage.World.Sky = Chosen ?? Stage.World.Sky;
}
