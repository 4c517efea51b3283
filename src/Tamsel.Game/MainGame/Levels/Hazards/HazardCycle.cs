/*
 * Runs an endless loop over Places: NextDoor hides the last place, moves the monster to a random
 * one and starts DoorRoutine, which waits, makes the place deadly, waits again and calls NextDoor.
 * Show must come first, because it sets the Monster that NextDoor uses.
 */
namespace Tamsel.MainGame;

/// <summary>Moves a monster from place to place without end: it stands there as a warning, and then the place kills.</summary>
public abstract class HazardCycle<TSelf, THazard>(bool hidesMonster) : SingletonGame<TSelf>
    where TSelf : HazardCycle<TSelf, THazard>, new()
    where THazard : class, ITimedHazard
{
    private const float WarningSeconds = 2;
    private const float DeadlySeconds = 5;

    protected abstract List<THazard> Places { get; }

    protected THazard? Current { get; private set; }

    protected SceneObject? Monster { get; private set; }

    public void Show(SceneObject monster)
    {
        Monster = monster;
        NextDoor();
    }

    public void NextDoor()
    {
        Current?.Hide();
        Current = Rng.Pick(Places);
        Monster!.Transform.Place(Current.Transform.Position, Current.Transform.Rotation);
        Monster.SetActive(true);
        Monster.FindBelow<HazardWarning>()?.Play(WarningSeconds);
        this.RestartRoutine(nameof(DoorRoutine), DoorRoutine(Monster, Current));
    }

    private IEnumerator<Wait> DoorRoutine(SceneObject monster, THazard place)
    {
        yield return Wait.Seconds(WarningSeconds);
        // With hidesMonster true the monster vanishes as the place turns deadly, and NextDoor
        // switches it on again.
        monster.SetActive(!hidesMonster);
        place.Show();
        yield return Wait.Seconds(DeadlySeconds);
        NextDoor();
    }
}
