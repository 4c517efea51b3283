namespace Tamsel.Driver;

/// <summary>Looks at the game after every frame, and throws a <see cref="FaultException"/> at what is wrong.</summary>
internal sealed class Watchman
{
    // Progress is followed frame by frame. The rest costs as much as many frames do.
    private const int FramesPerLook = 20;

    private readonly PictureWatch _picture;
    private readonly TrapWatch _traps;
    private readonly Coverage _coverage;
    private SceneObject? _scene;

    public Watchman(GameDriver game, IGameGuide guide, Coverage coverage)
    {
        (_picture, _traps, _coverage) = (new PictureWatch(game), new TrapWatch(guide), coverage);
        Progress = new ProgressWatch(guide);
        game.Stepped += Watch;
    }

    public ProgressWatch Progress { get; }

    public long Frames { get; private set; }

    private void Watch()
    {
        Progress.Check();
        bool isNewScene = _scene != Scenes.Root;
        _scene = Scenes.Root;
        if (isNewScene)
            _coverage.NoteScene();

        if (++Frames % FramesPerLook != 0 && !isNewScene)
            return;

        _coverage.NotePopups();
        _traps.Check();
        _picture.Check();
        _picture.CheckTexts();
    }
}
