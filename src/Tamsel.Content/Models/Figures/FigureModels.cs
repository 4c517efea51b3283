namespace Tamsel.Content;

/// <summary>Puts living figures on objects.</summary>
public static class FigureModels
{
    /// <summary>Gives an object a <see cref="Figure"/>, an <see cref="Animator"/> and, when it has eyes, a blink.</summary>
    /// <param name="controller">The two-legged set when left out.</param>
    public static Animator AddFigure(this SceneObject owner, Look look, AnimationController? controller = null)
    {
        var figure = Figure.AddTo(owner, look);
        if (look.Skeleton.IndexOf(Skeleton.Eyes) >= 0)
            owner.Add(new Blinker(figure));
        return owner.Add(new Animator(figure, controller ?? BipedMotions.Controller));
    }

    /// <summary>Makes a sleeping object that is just a figure.</summary>
    public static SceneObject Of(string name, Look look, AnimationController? controller = null) =>
        new SceneObject(name).AddFigure(look, controller).Owner;
}
