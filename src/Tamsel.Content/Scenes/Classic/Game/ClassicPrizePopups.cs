/*
 * Builds two popups under the given root, both at the order of the win popups. The skin offer
 * makes a hidden slot for each row of the skin data and hands them to its popup object through
 * Slots. The portal popup shows a small scene of its own, the frame with its sparks, through a
 * preview. The popup objects supply the click handlers, so each is created before its view.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The popups for what was picked up in a level: a skin on offer, and an eye for the portal.</summary>
public static class ClassicPrizePopups
{
    private static readonly ParticleStyle Sparks = new(Palette.Gold, Palette.White, Palette.Lilac)
    {
        Shape = ParticleShape.Sparkle,
        Burst = 3,
        Rate = 26,
        Life = 0.9f,
        Size = 0.7f,
        Velocity = new(0, 0, 1),
        Scatter = new(1.4f, 1.4f, 0.2f),
        Glow = 1,
    };

    public static void AddTo(SceneObject root, List<SceneObject> hideList)
    {
        AddSkinOffer(root, hideList);
        AddPortal(root);
    }

    private static void AddSkinOffer(SceneObject root, List<SceneObject> hideList)
    {
        var popup = new PopupSkinClaim { HideList = hideList };
        var view = root.Popup(popup, "NEW SKIN", (540, 520), order: ClassicWinPopups.Order, at: (0, 52));

        var well = view.Panel.Well((0, 32), (450, 316));
        well.Sunburst((0, 10), 330);
        foreach (var skin in SkinModels.DataList)
        {
            // The groups lie on top of one another in the well, so they start hidden, and the
            // slot's Id tells which skin each one stands for.
            var slot = well.Group($"Skin {skin.Id}").Hidden();
            slot.Picture(CharacterPictures.Full(GameEnum.MonsterType.Steve, skin.Id), (0, 22), 288);
            slot.Text(Characters.OutfitName(skin.Id), (0, -128), 400);
            popup.Slots.Add(slot.Add(new SkinClaimSlot { Id = skin.Id }));
        }

        // CLAIM and the EQUIPPED mark take the same place and size and would cover each other, so
        // the mark starts hidden.
        popup.ButtonClaim = view.Panel.AdButton("CLAIM", (0, -184), popup.OnClickClaim, (340, 88)).Owner;
        popup.SelectedPanel = view.Panel.DoneMark("EQUIPPED", (0, -184), (340, 88)).Hidden();
        popup.ButtonNoThanks = view.Panel.Button("NO THANKS", UiColors.Grey, (0, -304), popup.Hide, (260, 68)).Owner.Hidden();
    }

    private static void AddPortal(SceneObject root)
    {
        var popup = new PopupEnderPortal();
        var view = root.Popup(
            popup, "PORTAL EYE", (620, 600), popup.Hide, order: ClassicWinPopups.Order, ribbon: UiColors.Purple);

        // This scene is not put under root: the frame and its sparks reach the screen through the
        // Preview call below.
        var stage = new SceneObject("Frame");
        var frame = PortalFrame.AddTo(stage, popsEyes: true).Owner;
        popup.Effect = frame.AddChild("Sparks").Add(new ParticleSystem(Sparks));

        var well = view.Panel.Well((0, 44), (530, 372));
        well.Picture(Frames.Halo, 0, 370, UiColors.Ice.WithAlpha(0.5f));
        // The eye stands 13 in front of the frame's middle and 0.8 above it, so it looks down by
        // about 3.5 degrees.
        var middle = Vector3.UnitY * (PortalFrame.MiddleHeight + 0.1f);
        well.Preview(stage, 0, (526, 368), Viewpoint.Looking(middle + new Vector3(0, 0.8f, 13), middle, 27));
        view.Panel.Text("Twelve eyes wake the portal", (0, -166), 520, TextSize.Small, UiColors.Cream);
        view.Panel.Button("CONTINUE", UiColors.Green, (0, -230), popup.Hide, (460, 80), key: Key.Enter);
    }
}
