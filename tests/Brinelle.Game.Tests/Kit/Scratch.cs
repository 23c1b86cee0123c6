/*
 * Clicks through the fishdex and takes pictures of it: as first opened, with mixed entry flags and
 * a cell selected, in German at 960 by 720 and in Thai at 1280 by 720.
 */
namespace Brinelle.Game.Tests.Kit;
public class Scratch { [Fact] public void Pics() { using var g = new GameHarness().Start();
 g.Click("fishdex-button"); g.Run(2); g.Picture("k0"); g.Back();
 var i=0; foreach (var e in g.Game.fishDex.fishDex) { e.isDiscovered = i%4!=3; e.shouldNotify=i%7==1; e.hasHundo=i%9==0; i++; }
 g.Click("fishdex-button"); g.Run(2); g.Click(g.FindAll<Element>("fishdex-cell")[20]); g.Picture("k1"); g.Language(Localization.Language.German); g.Run(2); Display.Resize(960,720); g.Picture("k2"); Display.Resize(1280,720);g.Language(Localization.Language.Thai); g.Run(2); g.Picture("k3"); } }
