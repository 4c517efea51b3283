namespace Tamsel.MainGame;

/// <summary>Shows the player's name over the menu's avatar, clear of its hat.</summary>
public sealed class MenuNameTag : Component
{
    public Label TxtName = null!;

    /// <summary>How high it floats: first without a hat, then by hat id.</summary>
    public IReadOnlyList<float> Heights = [];

    protected override void OnLateUpdate()
    {
        TxtName.Text = RGameModels.GetData.Name ?? "";
        Transform.LocalPosition = Transform.LocalPosition with { Y = Heights[RSkinModels.GetData.EquipId] };
    }
}
