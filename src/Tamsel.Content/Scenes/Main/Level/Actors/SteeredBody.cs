using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>What the player steers, as a runner or as a monster: the character, its camera and the controls.</summary>
public static class SteeredBody
{
    public const float CameraDistance = 11;

    private const float CameraPitch = 40;

    // From here up the camera is higher than anything that stands in an arena.
    private const float LowestPitch = 22;
    private const float HighestPitch = 65;

    public static ThirdPersonCharacter AddTo(SceneObject root, (float X, float Z) start, float shadow = 0.7f)
    {
        var eye = root.AddChild("PlayerCamera");
        var camera = eye.Add<Camera>();
        var rig = eye.Add(new CameraRig
        {
            FollowDistance = CameraDistance,
            BeginPitch = CameraPitch,
            MinPitch = LowestPitch,
            MaxPitch = HighestPitch,
        });

        root.Add(new ControlScheme
        {
            ControllerType = Launcher.Options.Controls,
            PitchSensitive = ControlScheme.UsualSensitivity,
            YawSensitive = ControlScheme.UsualSensitivity,
            Cam = eye.Transform,
        });

        var body = root.AddChild("Player", new Vector3(start.X, 0, start.Z));
        body.Layer = Layers.Player;
        body.Add(new BlobShadow { Radius = shadow });
        camera.Subject = body;
        return body.Add(new ThirdPersonCharacter { Steps = MovementInput.Steps, Rig = rig, CameraTransform = eye.Transform });
    }

    /// <summary>The name over a runner's head, shown as it is typed.</summary>
    public static UI_NameHud AddName(this SceneObject runner, Color color, float height = 2.95f)
    {
        var sign = runner.Sign("Name", new Vector3(0, height, 0), unitsPerMetre: 80);
        var label = sign.Text("", 0, 280, TextSize.Body, color);
        label.IsPlain = true;
        return sign.Add(new UI_NameHud { TxtName = label });
    }

    /// <summary>Places for rainbow items, two abreast on a runner's back.</summary>
    public static List<Transform> AddCarryPoints(this SceneObject runner, int count)
    {
        const float scale = 0.7f, pitch = RainbowItems.Size * scale + 0.03f;
        var places = Enumerable.Range(0, count).Select(i => new Vector3((i % 2 - 0.5f) * pitch, 0.4f + i / 2 * pitch, -0.68f));
        return [.. places.Select(place => runner.AddChild("CarryPoint").Placed(place, yaw: 180, scale).Transform)];
    }
}
