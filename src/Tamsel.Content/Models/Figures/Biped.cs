namespace Tamsel.Content;

/// <summary>The joints of everything that walks on two legs.</summary>
public static class Biped
{
    public const string Root = Skeleton.Root;
    public const string Body = "Body";
    public const string Head = "Head";
    public const string ArmR = "ArmR";
    public const string ArmL = "ArmL";
    public const string LegR = "LegR";
    public const string LegL = "LegL";

    /// <summary>A bare joint on top of the head.</summary>
    public const string Hat = "Hat";

    /// <summary>A bare joint at the end of the right arm.</summary>
    public const string Hand = "Hand";

    /// <summary>A new skeleton, to which more joints can be added.</summary>
    /// <param name="hip">The x and y of the right hip.</param>
    /// <param name="shoulder">The x and y of the right shoulder.</param>
    /// <param name="neck">The height at which the head turns.</param>
    /// <param name="crown">The height of the top of the head.</param>
    /// <param name="eyesOn">The joint that carries the face.</param>
    public static Skeleton Of(
        Vector2 hip, Vector2 shoulder, float neck, float crown, float armLength = 0.45f, string eyesOn = Head) => new Skeleton()
        .WithPair("Leg", Root, new Vector3(hip, 0))
        .With(Body, Root, new Vector3(0, hip.Y, 0))
        .WithPair("Arm", Body, new Vector3(shoulder, 0))
        .With(Hand, ArmR, new Vector3(shoulder.X, shoulder.Y - armLength, 0))
        .With(Head, Body, new Vector3(0, neck, 0))
        .With(Skeleton.Eyes, eyesOn, new Vector3(0, neck, 0))
        .With(Hat, Head, new Vector3(0, crown, 0));
}
