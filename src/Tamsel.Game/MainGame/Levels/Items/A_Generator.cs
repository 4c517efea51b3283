namespace Tamsel.MainGame;

/// <summary>A generator to switch on. It stays where it stands, lit.</summary>
public sealed class A_Generator : A_ItemBase
{
    public SceneObject Shiny = null!;
    public SceneObject LightOn = null!;
    public SceneObject LightOff = null!;

    protected override void Take()
    {
        LightOff.SetActive(false);
        LightOn.SetActive(true);
        Shiny.SetActive(false);
        PlayClaim();
        ChosenLevel.CountItem();
    }
}
