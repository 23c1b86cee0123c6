/*
 * Turns the arrow buttons into choices: a step picks the neighbouring owned cosmetic, has
 * BoatCosmeticsManager select it, then reads the selection back for the names and the preview. The
 * screen keeps no choice of its own, so closing it has nothing to apply or undo. OnShown binds the
 * buttons and labels before the first refresh, because the names are written into those labels.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Fishing;

/// <summary>The screen on which the player dresses the boat, stepping through what they own beside a live preview.</summary>
public partial class BoatCosmeticsSelector : UitkPanel
{
    /// <summary>
    /// Blank labels until OnShown binds those on the screen, so ShowNames has something to write to
    /// if it runs earlier.
    /// </summary>
    private Label _selectedSkin = new();
    private Label _selectedTrail = new();
    private Label _selectedEffect = new();
    private Label _selectedPet = new();

    protected override int? SortingOrder => 11;

    private static BoatCosmeticsManager Cosmetics => BoatCosmeticsManager.Instance;

    public override PanelRole Role => PanelRole.OwnScreen;

    public void RefreshPreviews()
    {
        ShowNames();
        // This also redoes the trail and the effect, whose places depend on the skin's offsets.
        PreviewSkin();
        PreviewPet();
    }

    public void NextSkin() => StepSkin(1);

    public void PreviousSkin() => StepSkin(-1);

    public void NextTrail() => StepTrail(1);

    public void PreviousTrail() => StepTrail(-1);

    public void NextEffect() => StepEffect(1);

    public void PreviousEffect() => StepEffect(-1);

    public void NextPet() => StepPet(1);

    public void PreviousPet() => StepPet(-1);

    protected override void OnShown()
    {
        _selectedSkin = BindRow("skin", PreviousSkin, NextSkin);
        _selectedTrail = BindRow("trail", PreviousTrail, NextTrail);
        _selectedEffect = BindRow("effect", PreviousEffect, NextEffect);
        _selectedPet = BindRow("pet", PreviousPet, NextPet);
        BindButton("cosmetics-close", Close);
        BindButton("cosmetics-done", Close);
        Find("cosmetics-preview").Style.BackgroundImage = new Picture(preview.Texture);
        UitkPanelUtil.RegisterScrimClose(Find("cosmetics-scrim"), Find("cosmetics-window"), Close);
        UitkJuice.PopOpenWindow(Root);
        RefreshPreviews();
    }

    protected override void OnLanguageSwitched() => ShowNames();

    private static string NameOf(CosmeticType? cosmetic) => cosmetic?.Name ?? Localization.Text("Cosmetic_none");

    private void Close() => Owner.SetActive(false);

    private Label BindRow(string kind, Action previous, Action next)
    {
        BindButton(kind + "-previous", previous);
        BindButton(kind + "-next", next);
        return Find<Label>(kind + "-name");
    }

    private void ShowNames()
    {
        _selectedSkin.Text = NameOf(Cosmetics.SelectedSkin);
        _selectedTrail.Text = NameOf(Cosmetics.SelectedTrail);
        _selectedEffect.Text = NameOf(Cosmetics.SelectedEffect);
        _selectedPet.Text = NameOf(Cosmetics.SelectedPet);
    }

    private void StepSkin(int step)
    {
        var skins = Cosmetics.UnlockedBoatSkins;
        // Step divides by the count, so an empty list must stop here.
        if (skins.Count == 0)
            return;

        // Steps wrap round: from the first of three skins, a step of -1 gives (0 + 3 - 1) % 3 = 2,
        // the last.
        Cosmetics.SelectSkin(skins.Step(Cosmetics.SelectedSkin!, step).Id);
        ShowNames();
        PreviewSkin();
    }

    private void StepTrail(int step)
    {
        // None stands before the owned trails, so with two of them a step on from the second gives
        // Guid.Empty, and stepping works even with nothing owned.
        Cosmetics.SelectTrail(Cosmetics.UnlockedBoatTrails.StepOrNone(Cosmetics.SelectedTrail, step));
        ShowNames();
        PreviewTrail();
    }

    private void StepEffect(int step)
    {
        Cosmetics.SelectEffect(Cosmetics.UnlockedBoatEffects.StepOrNone(Cosmetics.SelectedEffect, step));
        ShowNames();
        PreviewEffect();
    }

    private void StepPet(int step)
    {
        Cosmetics.SelectPet(Cosmetics.UnlockedPets.StepOrNone(Cosmetics.SelectedPet, step));
        ShowNames();
        PreviewPet();
    }
}
