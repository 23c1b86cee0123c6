namespace Brinelle.Game.Fishing;

/// <summary>Slides the local boat along the shores, and keeps it on the water that the window shows.</summary>
public class ShoreGuard : Component
{
    public BoatPlayer boat = null!;

    /// <summary>The hull counts as two circles of this radius, one towards the bow and one towards the stern.</summary>
    public float radius = 2.6f;

    /// <summary>How far each circle lies from the boat's middle.</summary>
    public float reach = 2.4f;

    protected override void OnFrame()
    {
        if (!boat.IsLocalPlayer || Coast.Shown.OrNull() is not { } coast)
            return;

        var position = Owner.Position.XZ;
        var toBow = Owner.Forward.XZ * reach;
        position += coast.WayOffLand(position + toBow, radius);
        position += coast.WayOffLand(position - toBow, radius);

        var seenX = Camera.Main is { } camera ? MathF.Max(0f, camera.HalfSizeAt(1f).X - reach - radius) : float.MaxValue;
        position = Vector2.Clamp(position, coast.nearLeft, coast.farRight);
        Owner.Position = new Vector3(Math.Clamp(position.X, -seenX, seenX), Owner.Position.Y, position.Y);
    }
}
