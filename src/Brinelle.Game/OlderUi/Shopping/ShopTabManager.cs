namespace Brinelle.Game.OlderUi;

/// <summary>Marks a row of the older shop's tabs. The shop itself switches them.</summary>
public sealed class ShopTabManager : Component;
