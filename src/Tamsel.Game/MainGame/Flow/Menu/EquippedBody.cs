namespace Tamsel.MainGame;

/// <summary>Keeps the figure on its object in the body that the player has equipped.</summary>
public sealed class EquippedBody : Component
{
    /// <summary>By the ids of the body catalogue.</summary>
    public IReadOnlyList<Look> Looks = [];

    protected override void OnLateUpdate()
    {
        var figure = Require<Figure>();
        var worn = Looks[RBodyModels.GetData.EquipId];
        if (figure.Look != worn)
            figure.Look = worn;
    }
}
