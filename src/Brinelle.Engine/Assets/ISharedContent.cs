namespace Brinelle.Engine.Assets;

/// <summary>Something that copies of an object share instead of duplicating, such as an asset, a mesh or a picture.</summary>
public interface ISharedContent;
