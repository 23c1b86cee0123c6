using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Tests.Cleaning;

/// <summary>A small field of grime with a fixed pattern, grown to some coverage.</summary>
internal static class GrimeFixture
{
    public static DirtField Field(float coverage)
    {
        var field = new DirtField();
        field.Build(96, 54, 1, 1f, 0.7f, new DirtField.Feather(3, 15, 3, 4), new DirtField.Blobs(14, 4, 11, 31, 2, 5));
        field.SetCoverage(coverage);
        return field;
    }
}
