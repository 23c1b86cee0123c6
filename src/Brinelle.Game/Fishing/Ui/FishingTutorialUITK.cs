/*
 * Shows the tutorial one page at a time and records when it has been finished. The buttons change
 * only the step or the completed flag, and Apply then redraws everything from those two. The first
 * showing reads the flag from the save, and Complete writes it there.
 */
using Brinelle.Game.Saving;

namespace Brinelle.Game.Fishing.Ui;

/// <summary>The pages that explain fishing. They come up on every trip until the player has read to the end once.</summary>
public sealed class FishingTutorialUITK : UitkPanel
{
    public const string CompletedKey = "Fishing101Completed";

    private const string HiddenClass = "hidden";

    [Authored] private List<Picture> _pages = [];

    /// <summary>The key of the words under each picture.</summary>
    [Authored] private List<string> _captions = [];

    private int _step;
    private bool _completed;
    /// <summary>
    /// Makes the save be asked on the first showing only; after that _completed is relied on.
    /// </summary>
    private bool _queried;

    public int PageCount => _pages.Count;

    protected override int? SortingOrder => 8;

    protected override void OnShown()
    {
        Root.Name = "FishingTutorial-container";
        BindButton("fish-tutorial-prev", () => Turn(-1));
        BindButton("fish-tutorial-next", () => Turn(1));
        BindButton("fish-tutorial-start", Complete);
        if (!_queried && SaveSystem.IsAvailable)
            _completed = SaveSystem.Instance.Get(CompletedKey, false);

        _queried = true;
        Apply();
    }

    private void Turn(int pages)
    {
        // With five pages the step stays within 0 to 4. The inner Max keeps the upper bound at 0
        // when there are no pages.
        _step = Maths.Clamp(_step + pages, 0, Math.Max(PageCount - 1, 0));
        Apply();
    }

    private void Complete()
    {
        // Without a save system the pages still close, but nothing is recorded.
        SaveSystem.Instance.OrNull()?.Save(CompletedKey, true);
        _completed = true;
        Apply();
    }

    private void Apply()
    {
        // An empty list counts as hidden, which also keeps the indexing below within range.
        var isHidden = _completed || PageCount == 0;
        Find("fish-tutorial-root").SetClass(HiddenClass, isHidden);
        if (isHidden)
            return;

        var isLast = _step == PageCount - 1;
        Find("fish-tutorial-page").Style.BackgroundImage = _pages[_step];
        // A page without a matching caption yields a null key instead of an exception.
        Find<LocalizedLabel>("fish-tutorial-caption").SetKey(_captions.ElementAtOrDefault(_step));
        Find<Label>("fish-tutorial-steps").Text = $"{_step + 1}/{PageCount}";
        Find("fish-tutorial-prev").SetClass(HiddenClass, _step == 0);
        Find("fish-tutorial-next").SetClass(HiddenClass, isLast);
        Find("fish-tutorial-start").SetClass(HiddenClass, !isLast);
    }
}
