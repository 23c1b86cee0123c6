namespace Brinelle.Engine.Rendering;

/// <summary>A colour mood over the whole scene. Enabled looks add up, each as strongly as its <see cref="Weight"/>.</summary>
public sealed class Look : Surrounding<Look>
{
    /// <summary>How strongly the look applies, from 0 (not at all) to 1.</summary>
    public float Weight = 1;

    /// <summary>Multiplies every colour.</summary>
    public Color Tint = Color.White;

    /// <summary>Laid over everything, as thickly as its alpha says.</summary>
    public Color Haze = new(0, 0, 0, 0);

    /// <summary>Creeps in from the corners, as thickly as its alpha says.</summary>
    public Color Vignette = new(0, 0, 0, 0);

    /// <summary>1 keeps the colours; 0 turns them grey, and more than 1 deepens them.</summary>
    public float Saturation = 1;

    /// <summary>1 keeps the contrast; less flattens the colours towards middle grey, and more spreads them apart.</summary>
    public float Contrast = 1;

    /// <summary>The sum of the looks that apply to a camera.</summary>
    public static Grade GradeFor(Camera camera)
    {
        var grade = Grade.Neutral;
        foreach (var surrounding in Surroundings.Active)
        {
            if (surrounding is Look look && camera.UsesEffects && camera.Sees(look.Owner))
                grade = grade.With(look);
        }

        return grade;
    }
}
