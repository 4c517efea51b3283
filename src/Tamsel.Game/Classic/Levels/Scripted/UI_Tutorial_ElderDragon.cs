namespace Tamsel.Classic;

/// <summary>The fire counter and the hints of the dragon's level.</summary>
public sealed class UI_Tutorial_ElderDragon : StepHints<UI_Tutorial_ElderDragon>
{
    public Label TxtNumberMagma = null!;

    public void UpdateMagma(int remain, int max) => TxtNumberMagma.Text = $"DESTROY <color=green>{remain}/{max}</color>";

    protected override bool PointsAt(int id) => true;
}
