namespace Tamsel.MainGame;

/// <summary>A bag of food, the item of the second rainbow level.</summary>
public sealed class FoodBag : ItemBase;
