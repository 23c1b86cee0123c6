namespace Brinelle.Server.Competitions;

/// <summary>The prize of every final rank in a range.</summary>
public sealed record RewardTier(int RankFrom, int RankTo, int Shells);
