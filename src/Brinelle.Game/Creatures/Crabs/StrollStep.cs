namespace Brinelle.Game.Creatures.Crabs;

/// <summary>What an idle walker does this frame.</summary>
public enum StrollStep
{
    /// <summary>It rests a little longer.</summary>
    Rest,

    /// <summary>It reached its goal and picks a new one, and may rest first.</summary>
    PickAfterArriving,

    /// <summary>It has been heading the same way long enough and picks a new goal.</summary>
    PickAnew,

    /// <summary>It goes on toward its goal.</summary>
    Walk,
}
