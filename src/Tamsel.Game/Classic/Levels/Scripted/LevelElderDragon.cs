/*
 * Places the hero, then counts the fires down through each bucket's WaterCallback; the last one
 * removes the cage and changes the hint from 0 to 1.
 */
namespace Tamsel.Classic;

/// <summary>The dragon's level: when every fire is out, the cage around the egg goes.</summary>
public sealed class LevelElderDragon : SingletonGame<LevelElderDragon>
{
    public Transform StevePosition = null!;
    public SceneObject Cage = null!;
    public List<Item_Water> WaterList = [];

    private int _totalWater;

    protected override void OnStart()
    {
        SteveController.Instance.SetBeginPosition(StevePosition);
        UI_Tutorial_ElderDragon.Instance.Show(0);
        UI_Tutorial_ElderDragon.Instance.UpdateMagma(0, WaterList.Count);
        _totalWater = WaterList.Count;
        foreach (var bucket in WaterList)
            bucket.WaterCallback += OnFireOut;
    }

    private void OnFireOut()
    {
        _totalWater--;
        // The field holds the fires still burning, so the difference is the number put out: with 5
        // buckets and 2 left, the label reads 3/5.
        UI_Tutorial_ElderDragon.Instance.UpdateMagma(WaterList.Count - _totalWater, WaterList.Count);
        if (_totalWater > 0)
            return;

        Cage.SetActive(false);
        UI_Tutorial_ElderDragon.Instance.Show(1);
    }
}
