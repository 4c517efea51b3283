namespace Tamsel.MainGame;

/// <summary>Colours one of its bowls for each bag of food that is put into it.</summary>
public sealed class FoodMachine : MonoBase
{
    public Material FoodMat = Material.Plain;
    public List<MeshRenderer> FoodList = [];

    private int _indexFood;

    /// <param name="callback">Called when every bowl is full.</param>
    public void Put(Action? callback = null)
    {
        if (_indexFood < FoodList.Count)
            FoodList[_indexFood++].Material = FoodMat;

        if (_indexFood == FoodList.Count)
            callback?.Invoke();
    }
}
