/*
 * Shows a fish's size, fortune and fertility as bars with numbers, either at once or by running
 * from the values now shown to the new ones. UpdateData sends each gene through ShowGene, which
 * first halts whatever still moves on that bar and label. Each animation is tied to the scene
 * object it changes, which is how StopAnimating finds it, on the next update as well as on
 * destruction.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.OlderUi;

/// <summary>Three small gene bars with their numbers, which run up to a fish's values.</summary>
public sealed class MiniGeneticsUI : Component
{
    private const float SmallestPunchedChange = 0.05f;
    private const float PunchElasticity = 0.5f;

    public CanvasImage sizeFill = null!;
    public CanvasImage fortuneFill = null!;
    public CanvasImage fertilityFill = null!;
    public Gradient colorGradient = new();
    public CanvasText? t_size;
    public CanvasText? t_fortune;
    public CanvasText? t_fertility;
    public float animationDuration = 0.5f;
    public Ease easeType = Ease.OutQuart;
    public bool animateOnUpdate = true;
    public bool punchOnChange = true;
    public float punchScale = 0.1f;

    public void UpdateData(FishData fish, bool animate)
    {
        // Both the caller and the component's own setting must agree before anything moves.
        animate &= animateOnUpdate;
        ShowGene(sizeFill, t_size, fish.genetics.SizeInt, animate);
        ShowGene(fortuneFill, t_fortune, fish.genetics.FortuneInt, animate);
        ShowGene(fertilityFill, t_fertility, fish.genetics.FertilityInt, animate);
    }

    protected override void OnDestroyed()
    {
        foreach (var part in new Component?[] { sizeFill, fortuneFill, fertilityFill, t_size, t_fortune, t_fertility })
            StopAnimating(part);
    }

    private static void StopAnimating(Component? part)
    {
        if (part is null)
            return;

        // A punch halted halfway would leave the part too large or too small, so its scale is put
        // back. The fill and the number stay where they stopped, and the next run starts from
        // there.
        Tween.StopAll(part.Owner);
        part.Owner.LocalScale = Vector3.One;
    }

    private void ShowGene(CanvasImage bar, CanvasText? label, int percent, bool animate)
    {
        // The cast keeps this from being a whole-number division, which would give 0 for each
        // value below PerfectTrait. Half of PerfectTrait gives 0.5.
        var share = percent / (float)FishGenetics.PerfectTrait;
        StopAnimating(bar);
        StopAnimating(label);
        if (!animate)
        {
            Fill(bar, share);
            label?.Text = $"{percent}";
            return;
        }

        AnimateBar(bar, share);
        if (label is not null)
            AnimateNumber(label, percent);
    }

    /// <summary>
    /// The colour is taken from the same share as the length, so it changes along with the bar
    /// while it runs.
    /// </summary>
    private void Fill(CanvasImage bar, float share)
    {
        bar.Fill = share;
        bar.Color = colorGradient.Evaluate(share);
    }

    private void AnimateBar(CanvasImage bar, float target)
    {
        // Small changes glide without a punch: from 0.50 to 0.54 there is none, from 0.50 to 0.60
        // there is.
        if (MathF.Abs(target - bar.Fill) > SmallestPunchedChange)
            Punch(bar.Owner, animationDuration);

        Tween.Value(bar.Owner, bar.Fill, target, animationDuration, share => Fill(bar, share)).WithEase(easeType);
    }

    private void AnimateNumber(CanvasText label, int target)
    {
        // The label's own text serves as the starting value, even when it was halted midway. Text
        // that is not a number counts as 0.
        var start = int.TryParse(label.Text, out var shown) ? shown : 0;
        if (start != target)
            Punch(label.Owner, animationDuration / 2f);

        Tween.Value(label.Owner, start, target, animationDuration, value => label.Text = $"{Maths.RoundToInt(value)}")
            .WithEase(easeType);
    }

    /// <summary>One swing out, and a softer one back.</summary>
    private void Punch(SceneObject part, float seconds)
    {
        if (!punchOnChange)
            return;

        // Linear, because the sine already shapes the movement. With punchScale 0.1 the scale
        // reaches 1.1 a quarter of the way through and 0.95 at three quarters, where the swing is
        // halved, and it ends at 1.
        Tween.Run(part, seconds, progress =>
        {
            var swing = MathF.Sin(progress * MathF.Tau) * punchScale;
            part.LocalScale = new Vector3(1f + (swing < 0f ? swing * PunchElasticity : swing));
        }).WithEase(Ease.Linear);
    }
}
