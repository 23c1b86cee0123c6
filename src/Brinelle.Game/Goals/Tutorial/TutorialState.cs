namespace Brinelle.Game.Goals;

/// <summary>The phase of the tutorial. It is saved as its number.</summary>
public enum TutorialState
{
    DoingMandatory = 0,
    DoingOptional = 1,
    Done = 2,
}
