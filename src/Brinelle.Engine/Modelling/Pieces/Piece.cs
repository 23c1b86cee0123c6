namespace Brinelle.Engine.Modelling;

/// <summary>One entry of a model file: a shape or a group, with its place, its copies, its paint and its motion.</summary>
internal abstract class Piece : IContentValue<Piece>
{
    [ProcessWide]
    private static readonly Kinds<Piece> Kinds = new("shape")
    {
        ["ball"] = () => new BallShape(),
        ["body"] = () => new BodyShape(),
        ["box"] = () => new BoxShape(),
        ["eye"] = () => new EyeShape(),
        ["fin"] = () => new FinShape(),
        ["lathe"] = () => new LatheShape(),
        ["group"] = () => new PieceGroup(),
        ["rock"] = () => new RockShape(),
        ["slab"] = () => new SlabShape(),
        ["spiral"] = () => new SpiralShape(),
        ["tube"] = () => new TubeShape(),
    };

    private static readonly Matrix4x4 MirrorX = Matrix4x4.CreateScale(-1, 1, 1);

    [Authored]
    private string shape = "";

    public string? Name;

    /// <summary>Whether a top-level piece gets a collider when its model has them.</summary>
    public bool Solid = true;
    public Vector3 At;
    public Vector3 Turn;
    public Vector3 Scale = Vector3.One;

    /// <summary>
    /// Sets the piece on what its group has built so far; that axis of <see cref="At"/> is then a height above it.
    /// </summary>
    public Facing? Onto;
    public bool Mirror;
    public Repeat? Repeat;

    /// <summary>Places for copies: "x y z", optionally followed by three angles, and then a scale.</summary>
    public PointList? Copies;
    public Motion? Motion;
    public string? Color;

    /// <summary>A second colour that the shape fades to, away from its root.</summary>
    public string? Tip;
    public List<PaintLayer> Paint = [];
    public float? Glow;
    public float? Gloss;

    /// <summary>The point that stays still when the piece moves.</summary>
    protected virtual Vector3 Root => Vector3.Zero;

    public static Piece Read(ContentNode node) => Kinds.Read(node);

    public override string ToString() => shape;

    public void AddTo(Surface target, Finish inherited)
    {
        var own = Build(inherited.With(this));
        Motion?.Apply(own, Root);

        var placed = new Surface();
        var placement = Placement.Of(Vector3.Zero, Turn, Scale) * Seat(target);
        foreach (var (transform, phase) in Placement.Copies(Copies, Repeat))
            placed.Append(own, placement * transform, phase);

        target.Append(placed, Matrix4x4.Identity);
        if (Mirror)
            target.Append(placed, MirrorX, Motion?.MirrorPhase ?? 0);
    }

    protected abstract Surface Build(Finish finish);

    /// <summary>How the piece turns to lie on a surface that faces this way.</summary>
    protected virtual Matrix4x4 LeanTo(Vector3 normal) => Matrix4x4.Identity;

    private Matrix4x4 Seat(Surface target)
    {
        if (Onto is not { } facing)
            return Matrix4x4.CreateTranslation(At);

        var outward = facing switch { Facing.Side => Vector3.UnitX, Facing.Top => Vector3.UnitY, _ => Vector3.UnitZ };
        var seat = target.Outermost(At, outward) ?? throw new FormatException($"\"onto\" finds no surface at {At}.");
        return LeanTo(seat.Normal) * Matrix4x4.CreateTranslation(seat.Position + outward * Vector3.Dot(At, outward));
    }
}
