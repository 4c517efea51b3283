namespace Tamsel.Classic;

/// <summary>The TNT counter and the hints of a fight level.</summary>
public sealed class UI_Tutorial_Fight : StepHints<UI_Tutorial_Fight>
{
    private const int FirstFight = 5;

    public Label TxtNumberTnt = null!;

    public void UpdateTnt(int remain, int max) => TxtNumberTnt.Text = $"FIND <color=green>{remain}/{max}</color> TNT";

    protected override bool PointsAt(int id) => id == 0 && GameModels.GetData().MaxLevel == FirstFight;
}
