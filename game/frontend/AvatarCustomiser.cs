namespace StockStill.Frontend;

/// <summary>A figure's looks: one body colour and at most one hat.</summary>
public sealed class AvatarCustomiser : Component
{
    public required SceneObject body;
    public required SceneObject head;

    private Material myMaterial = null!;
    private Colour currentColour;
    private bool colourSet;

    public static string GetHatPrefabName(Hat hat) => "Hats/hat_" + hat.ToString().ToLowerInvariant();

    protected override void OnCreate() => myMaterial = body.Get<MeshRenderer>().TakeOwnMaterial();

    protected override void OnUpdate()
    {
        if (colourSet && myMaterial.Colour != currentColour)
            myMaterial.Colour = currentColour;
    }

    public void SetBodyColour(Colour colour) => (currentColour, colourSet) = (colour, true);

    public void SetHat(Hat hat)
    {
        // Removal waits for the end of the frame, so after two changes in one frame there are two to take off.
        foreach (var worn in head.Children)
            Scenes.Remove(worn);
        if (hat == Hat.NONE || Scenes.Resource(GetHatPrefabName(hat)) is not { } template)
            return;

        var rotation = Rotations.Yaw(SceneObject.Tag == Tags.Player ? 180 : 0);
        Scenes.Create(template, head.Position, rotation, parent: head).LocalPosition = Vector3.Zero;
    }
}
