namespace Brinelle.Engine.Modelling;

/// <summary>A bend that runs through a whole model from its front to its back, growing as it goes.</summary>
internal sealed class Wave
{
    /// <summary>How far the back end swings each way.</summary>
    public Vector3 Swing;

    /// <summary>How many waves fit along the model.</summary>
    public float Waves = 0.6f;
}
