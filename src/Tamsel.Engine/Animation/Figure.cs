namespace Tamsel.Engine;

/// <summary>A jointed model. Its joints are objects below its own, so anything put under one moves with it.</summary>
public sealed class Figure : Component
{
    private readonly MeshRenderer[] _joints;
    private Look _look;

    private Figure(Look look, SceneObject model)
    {
        (_look, Model) = (look, model);
        _joints = new MeshRenderer[Skeleton.Joints.Count];
        for (int i = 0; i < _joints.Length; i++)
        {
            var joint = Skeleton.Joints[i];
            var parent = joint.Parent < 0 ? model : _joints[joint.Parent].Owner;
            _joints[i] = parent.AddChild(joint.Name, joint.Offset).Add(new MeshRenderer(look.Meshes[i]) { IsSpotlit = true });
        }
    }

    public Skeleton Skeleton => _look.Skeleton;

    /// <summary>The child that holds all the joints: switch it off to hide the figure alone.</summary>
    public SceneObject Model { get; }

    /// <summary>Setting it swaps every mesh. The new look must be made for the same skeleton.</summary>
    public Look Look
    {
        get => _look;
        set
        {
            if (value.Skeleton != Skeleton)
                throw new ArgumentException($"The look does not fit the skeleton of {Owner.Path}.");
            _look = value;
            for (int i = 0; i < _joints.Length; i++)
                _joints[i].Mesh = value.Meshes[i];
        }
    }

    /// <summary>Tints the whole figure, fades it or makes it glow.</summary>
    public Material Material
    {
        get => _joints[0].Material;
        set
        {
            foreach (var joint in _joints)
                joint.Material = value;
        }
    }

    /// <summary>The object of a joint.</summary>
    public SceneObject this[string joint] => _joints[Skeleton.IndexOf(joint)].Owner;

    public static Figure AddTo(SceneObject owner, Look look) => owner.Add(new Figure(look, owner.AddChild("Figure")));

    /// <summary>Stands the figure in one moment of a motion, also while it sleeps: statues and photographs.</summary>
    public void Strike(Motion motion, float phase)
    {
        var pose = new Pose(Skeleton);
        motion(pose, phase);
        Take(pose);
    }

    internal MeshRenderer JointAt(int index) => _joints[index];

    internal void Take(Pose pose)
    {
        for (int i = 0; i < _joints.Length; i++)
        {
            var transform = _joints[i].Transform;
            var (shift, rotation, scale) = pose[i];
            transform.LocalPosition = Skeleton.Joints[i].Offset + shift;
            transform.LocalRotation = rotation;
            transform.LocalScale = scale;
        }
    }
}
