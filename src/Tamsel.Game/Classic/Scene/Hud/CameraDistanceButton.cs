namespace Tamsel.Classic;

/// <summary>A button that steps the camera through a list of distances and remembers the choice.</summary>
public abstract class CameraDistanceButton<T> : SingletonGame<T> where T : CameraDistanceButton<T>, new()
{
    private const float StartDelay = 0.03f;

    public SceneObject? Panel;
    public List<float> CameraDistanceList = [];

    private int _index;

    public CameraRig? Cam { get; private set; }

    protected abstract int SavedIndex { get; set; }

    public void OnClick()
    {
        SavedIndex = _index = (_index + 1) % CameraDistanceList.Count;
        Apply();
    }

    /// <summary>The button stays as it is in both views, so a change of view asks nothing of it.</summary>
    public void Show() { }

    /// <inheritdoc cref="Show"/>
    public void Hide() { }

    public void HideCamera() => Cam?.Owner.SetActive(false);

    protected override void OnStart()
    {
        // One that was made on the spot, in a scene without the button, must leave that scene's camera alone.
        if (CameraDistanceList.Count > 0)
            this.After(StartDelay, Restore);
    }

    private void Restore()
    {
        // The rig is switched off while the hero is played in first person.
        Cam = Scenes.Find<CameraRig>() ?? Scenes.Root.FindBelow<CameraRig>(includeInactive: true);
        _index = SavedIndex >= 0 && SavedIndex < CameraDistanceList.Count ? SavedIndex : 0;
        Apply();
    }

    private void Apply() => Cam?.FollowDistance = CameraDistanceList[_index];
}
