namespace Tamsel.Classic;

/// <summary>What the win panel and the dragon's popup share: the clock stops, the crowd claps and the confetti flies.</summary>
public abstract class VictoryPopup<T> : Popup<T> where T : VictoryPopup<T>, new()
{
    private const float FirstEffectDelay = 0.1f;
    private const float EffectInterval = 0.5f;

    public List<SceneObject> HideList = [];
    public List<ParticleSystem> EffectList = [];

    protected void Celebrate()
    {
        GameManager.Instance.StopAllRoutines();
        SoundManager.Instance.StopAllMusic();
        SoundUtils.Win();
        SoundUtils.Clap();
        PopupBase.Show();
        HideList.SetActive(false);
        for (int i = 0; i < EffectList.Count; i++)
        {
            var effect = EffectList[i].Owner;
            this.After(FirstEffectDelay + EffectInterval * i, () => effect.SetActive(true));
        }
    }
}
