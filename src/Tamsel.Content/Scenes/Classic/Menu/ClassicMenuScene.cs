using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The classic game's menu.</summary>
public static class ClassicMenuScene
{
    public static void Build(SceneObject root)
    {
        SoundBank.AddTo(root);
        var start = root.Canvas("Menu").Button("Start", UiColors.Green, 0, null);
        start.Owner.Add(new UI_ButtonStart { TxtLevel = start.Label });
        root.Add<MenuManager>();
    }
}
