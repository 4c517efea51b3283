namespace Tamsel;

/// <summary>Lights the stars of the rating popup up to the one that is chosen or pointed at; all of them until then.</summary>
public sealed class RatingStars : Component
{
    public PopupRate Dialog = null!;
    public List<Image> Stars = [];
    public Sprite LitSprite = null!;
    public Sprite UnlitSprite = null!;

    protected override void OnLateUpdate()
    {
        int lit = Dialog.Stars > 0 ? Dialog.Stars : Stars.FindIndex(static star => star.Require<Button>().IsHovered) + 1;
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].Sprite = i < lit || lit == 0 ? LitSprite : UnlitSprite;
    }
}
