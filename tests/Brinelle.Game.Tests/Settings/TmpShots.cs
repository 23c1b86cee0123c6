/*
 * Takes pictures of the menu, credits and settings, then repeats some in German at 960 by 720 and
 * in Thai at 1680 by 720 with 130% scale; it asserts nothing itself.
 */
namespace Brinelle.Game.Tests.Settings;
public class TmpShots { [Fact] public void Shots() { using var g = new GameHarness().Start();
 void P(string n){g.Click(n);g.Run(.5f);} P("menu-button"); g.Picture("a-menu"); P("credits-button"); g.Run(12); g.Picture("a-credits"); P("credits-close"); P("settings-button"); g.Picture("a-settings");
 g.Language(Localization.Language.German); Display.Resize(960,720); g.Run(.5f); g.Picture("a-de"); g.Back(); g.Run(.5f); g.Picture("a-menu-de"); P("settings-button"); g.Language(Localization.Language.Thai); Display.Resize(1680,720); UiInterfaceScale.Apply(130); g.Run(.5f); g.Picture("a-th"); } }
