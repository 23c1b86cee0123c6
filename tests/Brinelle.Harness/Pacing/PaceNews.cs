namespace Brinelle.Harness.Pacing;

/// <summary>
/// Something new to do or to own: a level, a species, a feature, a tank, more room or a decoration, at a minute of play.
/// </summary>
public sealed record PaceNews(double Minutes, string What);
