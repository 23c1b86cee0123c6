/*
 * Scales the fish and writes the shader values that choose its colours. Colour changes go through
 * SetShaderValue, which reaches the mesh renderers under the model and does nothing until SetData
 * has created it. Size is set on the owner instead, from age, badges and genes together, so a
 * change to one of them shows only when UpdateModelSize runs again.
 */
using Brinelle.Game.Discovery;

namespace Brinelle.Game.Creatures;

// The model's size and the shader values that choose its colours.
public partial class Fish
{
    private const string VariantValue = "_Type";
    private const string AliveValue = "_Alive";
    private const string AlbinoValue = "_Albino";
    private const string MelanismValue = "_Melanism";

    /// <summary>The box around everything that a model draws; false when it draws nothing.</summary>
    public static bool TryGetRenderersWorldBounds(SceneObject model, out Bounds bounds)
    {
        Bounds? all = null;
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            // The first enabled renderer's box starts the union, so an empty box at the origin
            // never stretches the result.
            if (renderer.Enabled)
                all = all?.Including(renderer.WorldBounds) ?? renderer.WorldBounds;
        }

        bounds = all ?? default;
        return all.HasValue;
    }

    /// <summary>Badges enlarge a fish only as it grows up; its genes count from the start.</summary>
    public void UpdateModelSize(float ageInMinutes)
    {
        // GrownRatio comes from the record, so the age passed in must be the record's own. Half
        // grown, with scales 0.2 and 1, a badge factor of 1.5 and a size gene of 0.5, gives 0.6 *
        // 1.25 * 1 = 0.75.
        var growth = ageInMinutes / fishType.timeToGrowInMinutes;
        var scale = Maths.Lerp(fishType.modelScaleWhenFry, fishType.modelScaleWhenGrown, growth)
            * Maths.Lerp(1f, _badgeSizeMultiplier, GrownRatio)
            * (FishData.genetics?.SizeScaleMultiplier ?? 1f);
        Owner.LocalScale = new Vector3(scale);
    }

    private void ShowVariant(SceneObject body)
    {
        SetShaderValue(VariantValue, FishData.variant);
        if (FishData.variant == FishData.UniqueVariant)
            UniqueGlow.Attach(Game.vfxManager?.vfx_uniqueGlow, body);
    }

    private void ShowAlive(bool alive) => SetShaderValue(AliveValue, alive ? 1f : 0f);

    private void ShowBadgeColours(IReadOnlyList<Badge> badges)
    {
        // Cleared first, so that a colour from a badge no longer in the list does not stay.
        SetShaderValue(AlbinoValue, 0f);
        SetShaderValue(MelanismValue, 0f);
        foreach (var badge in badges)
        {
            if (!string.IsNullOrEmpty(badge.shaderBool))
                SetShaderValue(badge.shaderBool, 1f);
        }
    }

    private void SetShaderValue(string name, float value)
    {
        if (!model.Exists())
            return;

        foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Values.Set(name, value);
    }
}
