/*
 * Runs a character off a low box and then makes it jump, recording in every frame whether its
 * animator is told that it is airborne and how tall its figure is drawn. StraightAhead takes the
 * place of a player's input.
 */
namespace Tamsel.Engine.Tests;

public sealed class CharacterAnimationTests : PhysicsTest
{
    [Fact]
    public void AKerbIsRunOverButAJumpStretchesFliesAndSquashes()
    {
        Floor();
        Box(new Vector3(0, 0.1f, 0), new Vector3(4, 0.2f, 4));
        var hero = Hero(new Vector3(0, 0.2f, 0)).Owner;
        var character = hero.Add(new ThirdPersonCharacter { Steps = new StraightAhead() });
        var figure = Figure.AddTo(hero, new Look(new Skeleton(), () => [null]));
        var animator = hero.Add(new Animator(figure, new AnimationController("Idle").With("Idle", 1, (_, _) => { })));
        hero.Add(new CharacterAnimation(character, animator));
        List<(bool IsAirborne, float Height)> frames = [];
        void Watch() => frames.Add((animator.GetBool("IsAirborne"), figure.Model.Transform.LocalScale.Y));

        Play(1, 60, Watch);
        Assert.True(animator.GetBool("IsRun"));
        // The box's edge is 2 units ahead and its top 0.2 above the floor. Stepping down must
        // neither set IsAirborne nor change the height.
        Assert.All(frames, frame => Assert.Equal((false, 1), frame));

        character.Jump();
        Play(1.2f, 60, Watch);
        Assert.Contains((true, 1), frames);
        // The stretch peaks at 1.3 and the squash at 0.75, and both have worn off by the last
        // frame.
        Assert.Equal((1.3f, 0.75f), (frames.Max(frame => frame.Height), frames.Min(frame => frame.Height)));
        Assert.Equal((false, 1), frames[^1]);
    }

    private sealed class StraightAhead : IInputSteps
    {
        public void MoveStep(Character character) => character.MovementDirection = Vector3.UnitZ;

        public Vector2 LookStep(Character character) => default;
    }
}
