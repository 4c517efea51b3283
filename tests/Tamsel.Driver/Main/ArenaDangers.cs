using Tamsel.MainGame;

namespace Tamsel.Driver;

/// <summary>The places in an arena that a player can see are deadly, or about to be.</summary>
internal static class ArenaDangers
{
    public static List<Bounds> Areas()
    {
        Component?[] hazards =
        [
            Scenes.Find<A_Monster_B_Door_Manager>()?.CurrentDoor,
            Scenes.Find<A_Monster_E_Fire_Manager>()?.CurrentRoom,
            .. Scenes.FindAll<Trap>(),
        ];
        return [.. hazards.Distinct().Select(hazard => hazard?.Get<BoxCollider>()?.Bounds).OfType<Bounds>()];
    }
}
