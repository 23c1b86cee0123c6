namespace Brinelle.Engine.Modelling;

/// <summary>A top-level piece of a model as a mesh of its own, in the model's space.</summary>
public sealed record ModelPiece(string Name, Mesh Mesh, bool Solid);
