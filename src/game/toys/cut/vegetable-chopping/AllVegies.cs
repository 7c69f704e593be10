namespace Lull.Game.Toys.Cut.VegetableChopping;

/// <summary>One vegetable's set-up: where it rests, its slices in chopping order, and where the camera and knife stand.</summary>
public sealed class AllVegies
{
    public string Name = "";

    public required SceneObject vege;

    /// <summary>The camera's local z before each slice; one entry more than there are slices.</summary>
    public required float[] zPos;

    /// <summary>The vegetable's local rest position on its board.</summary>
    public required Vector3 intialPos;

    /// <summary>The slices, each held by a kinematic body until it is cut.</summary>
    public required Body[] vegePieces;

    /// <summary>How many last slices come off together with the final chop; at least 1.</summary>
    public int compInt = 1;

    /// <summary>The knife's raised local height for this vegetable.</summary>
    public required float knifeYpos;

    /// <summary>The camera's local z when the vegetable arrives.</summary>
    public required float camZpos;

    /// <summary>The knife's local position for this vegetable.</summary>
    public required Vector3 knifeTransform;
}
