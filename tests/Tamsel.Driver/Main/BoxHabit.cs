using Tamsel.MainGame;

namespace Tamsel.Driver;

/// <summary>
/// Puts the cardboard box on as a person does: a moment after a monster that the box fools comes into view on screen, and off
/// again once none is in view or something is after the player, since the box is slower than running.
/// </summary>
public sealed class BoxHabit(GameDriver game)
{
    private const float ReactionSeconds = 0.4f;
    private const float SightDistance = 14;

    // Only its judgement of what is on screen and not behind a wall is asked of it.
    private readonly PersonHandicap _eyes = new();
    private double _wishSince;
    private bool _wish;
    private bool _isPressing;

    /// <summary>Looks about, and presses or lets go of the key for the box. Runs once a frame.</summary>
    public void Step()
    {
        if (_isPressing)
        {
            game.Hold(UI_ButtonCardBoard.Shortcut, isDown: false);
            _isPressing = false;
            return;
        }

        var player = PlayerManager.Instance.PlayerBody;
        bool wish = WantsBox();
        if (wish != _wish)
            (_wish, _wishSince) = (wish, Clock.Time);

        if (player.IsChangeBody != _wish && Clock.Time - _wishSince >= ReactionSeconds && !player.IsDeath)
        {
            game.Hold(UI_ButtonCardBoard.Shortcut);
            _isPressing = true;
        }
    }

    /// <summary>Lets go of the key, if it is down.</summary>
    public void Release() => game.Hold(UI_ButtonCardBoard.Shortcut, isDown: false);

    private bool WantsBox()
    {
        var monsters = Scenes.FindAll<WalkingMonster>();
        return monsters.Exists(monster => monster is A_Monster_D && InView(monster))
            && !monsters.Exists(ArenaCaution.IsAfterPlayer);
    }

    private bool InView(WalkingMonster monster) =>
        Vector3.Distance(monster.Transform.Position, ArenaPilot.Position) < SightDistance && _eyes.IsInSight(monster.Transform.Position);
}
