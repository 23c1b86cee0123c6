/*
 * Fetches the featured aquarium, takes its picture for the social panel and lets the player visit
 * its owner. AdoptFeaturedAquarium keeps the owner's id and name, then starts
 * GenerateFeaturedAquariumImage, which borrows the visit fields to build the tank and puts them
 * back afterwards. Both the refusal and the picture routine set finishedLoading, so start-up goes
 * on with or without a picture.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Social.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social;

// The aquarium of the hour: fetched and pictured once, under the loading screen of start-up.
public sealed partial class SocialManager
{
    /// <summary>
    /// Frames that pass between building the tank and taking its picture.
    /// </summary>
    private const int FeaturedSettlingFrames = 3;

    /// <param name="text">The owner's name, or what went wrong.</param>
    public delegate void FeaturedReply(bool success, AquariumData? aquarium, string? text, string? ownerId);

    /// <summary>The id of the featured aquarium's owner.</summary>
    public string? featuredAquariumId { get; private set; }

    public string? featuredAquariumOwnerName { get; private set; }

    public void GoToFeaturedAquarium()
    {
        // Empty until a featured aquarium has been adopted, so an early click does nothing.
        if (string.IsNullOrEmpty(featuredAquariumId))
            return;

        AudioManager.Play(sounds => sounds.social.visitFeatured);
        VisitAccountById(featuredAquariumId, featuredAquariumOwnerName, null);
    }

    public void GetFeaturedAquarium(FeaturedReply? OnFinish) =>
        Infrastructure.Instance.ReactionRepository.GetFeaturedAquarium((success, featured) =>
        {
            // A failed request is read as null, so both kinds of failure end in the reading's
            // FailureKey; a Fault is logged besides.
            var reading = FeaturedAquariumReading.Of(success ? featured : null);
            if (reading.Fault is { } fault)
                Log.Error("Error processing featured aquarium data: " + fault);

            if (reading.Aquarium is { } aquarium)
                OnFinish?.Invoke(true, aquarium, featured!.visitData!.username, featured.visitData.userId);
            else
                OnFinish?.Invoke(false, null, Localization.Text(reading.FailureKey), null);
        });

    /// <summary>
    /// Building the featured tank changed the soil, light filter and background, so the player's
    /// own are applied again from its record.
    /// </summary>
    private static void BringBack(Aquarium? own)
    {
        if (own.IsGone() || Game.IsGone())
            return;

        own.Owner.SetActive(true);
        Game.UpdateSoil(own.data.soilId, own.data.idString);
        Game.UpdateLightFilter(own.data.lightId);
        Game.UpdateBackground(own.data.backgroundId, own.data.idString);
    }

    private void AdoptFeaturedAquarium(bool success, AquariumData? aquarium, string? ownerName, string? ownerId)
    {
        if (!success || aquarium is null || string.IsNullOrEmpty(ownerId))
        {
            // No picture routine will run to set this, so it has to happen here.
            finishedLoading = true;
            return;
        }

        featuredAquariumId = ownerId;
        featuredAquariumOwnerName = ownerName;
        StartRoutine(GenerateFeaturedAquariumImage(aquarium));
    }

    private IEnumerator UpdateFeaturedAquariumTimer()
    {
        // Ends by itself once the label is gone; until then the text is rebuilt every second.
        while (featuredAquariumTimer.Exists())
        {
            var left = SocialTimes.UntilNextHour(GameClock.Now);
            featuredAquariumTimer.Text = $"{Localization.Text("ui_quest_countdown_refresh")} {left}";
            yield return Wait.Seconds(1f);
        }
    }

    private IEnumerator GenerateFeaturedAquariumImage(AquariumData topAquarium)
    {
        var own = Game.selectedAquarium;
        // SelectAquarium looks the id up in visitedUserAquariums, hence the swap. The null keeps
        // its HideAquariums from destroying a tank that was on show before.
        var before = (visitedUserAquariums, visitedUserMainAquarium, selectedAquarium);
        try
        {
            (visitedUserAquariums, visitedUserMainAquarium, selectedAquarium) = ([topAquarium], $"{topAquarium.id}", null);
            own?.Owner.SetActive(false);
            // A thumbnail is built within this call, so the frames counted below start with the
            // tank already filled.
            SelectAquarium(topAquarium.id, selectedForThumbnail: true, null);
            aquariumRenderer?.Owner.SetActive(true);
            for (var frame = 0; frame < FeaturedSettlingFrames; frame++)
                yield return Wait.EndOfFrame;

            if (aquariumRenderer?.GetSprite() is { } picture)
                ShowFeaturedPicture(picture);
        }
        finally
        {
            // Whatever went wrong with the picture, start-up must go on.
            finishedLoading = true;
            aquariumRenderer.OrNull()?.Owner.SetActive(false);
            // Must come before the fields are restored: it destroys whatever selectedAquarium
            // holds, which is still the featured tank here.
            HideAquariums();
            (visitedUserAquariums, visitedUserMainAquarium, selectedAquarium) = before;
            BringBack(own);
        }
    }

    private void ShowFeaturedPicture(Picture picture)
    {
        // The picture goes in before its owner is switched on, and a missing image or panel is
        // passed over.
        featuredAquariumImage?.Picture = picture;
        featuredAquariumImage?.Owner.SetActive(true);
        var panel = UITKPanels.Get<SocialPanelUITK>();
        panel?.SetFeaturedAquariumSprite(picture);
        panel?.ShowFeaturedAquarium(true);
    }
}
