namespace Brinelle.Engine.Modelling;

/// <summary>A leg, tentacle, branch or rope along a curve, rooted at its first point.</summary>
internal sealed class TubeShape : SweptShape
{
    public PointList Path = PointList.Empty;

    protected override Vector3 Root => Path.Spatial(0);

    protected override Vector4[] Spine()
    {
        var curve = Spline.Through(Path.Require("path", "x y z radius"), Steps ?? (Path.Count == 2 ? 1 : 2), closed: false);
        return [.. Enumerable.Range(0, curve.Count).Select(i => new Vector4(curve[i]))];
    }
}
