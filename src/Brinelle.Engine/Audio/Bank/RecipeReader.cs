/*
 * Turns an event's JSON node into a playable recipe, so a mistake in the bank surfaces while it
 * loads, not during play. Read composes the event and then one full recipe for each variant, and
 * both go through Resolve before they are returned. The bank's groups, parameters and instruments
 * must be filled in beforehand.
 */
using System.Globalization;

namespace Brinelle.Engine.Audio;

/// <summary>Reads an event with what it borrows and its variants, and checks it against the rest of the bank.</summary>
internal sealed class RecipeReader(SoundBank bank, Dictionary<string, ContentNode> events)
{
    public SoundRecipe Read(ContentNode node)
    {
        var recipe = Compose(node);
        var variants = node["variants"]?.Properties ?? [];
        // File order is kept, and SoundRecipe.VariantFor takes the last start that the value
        // reaches.
        recipe.Choices = [.. variants.Select(variant => ReadVariant(node, recipe.Parameter, variant.Name, variant.Value))];
        return recipe;
    }

    private (float, SoundRecipe) ReadVariant(ContentNode parent, string parameter, string key, ContentNode node)
    {
        // A label counts as its index, so the second label applies from 1; any other key must
        // parse as a number.
        float from = Array.IndexOf(LabelsOf(parameter, parent), key);
        if (from < 0 && !float.TryParse(key, CultureInfo.InvariantCulture, out from))
            throw node.Error($"is neither a number nor a label of '{parameter}'");

        return (from, Compose(parent, node));
    }

    /// <summary>Later descriptions replace the fields of earlier ones.</summary>
    private SoundRecipe Compose(params ContentNode[] descriptions)
    {
        var recipe = new SoundRecipe();
        foreach (var node in descriptions)
        {
            // Borrowing goes one level deep: the borrowed event's own "like" is not followed.
            if (node["like"] is { } like)
                (events.GetValueOrDefault(like.Text) ?? throw like.Error("names no event")).Fill(recipe);

            node.Fill(recipe);
        }

        Resolve(recipe, descriptions[^1]);
        return recipe;
    }

    private void Resolve(SoundRecipe recipe, ContentNode node)
    {
        if (recipe.Ducks.Keys.Append(recipe.Group).FirstOrDefault(group => !bank.Groups.ContainsKey(group)) is { } unknown)
            throw node.Error($"names no volume group: '{unknown}'");

        // Called only for the error that an unknown parameter raises.
        foreach (var level in recipe.Tracks.Select(track => track.Level).Append(recipe.Level).OfType<ParameterLevel>())
            LabelsOf(level.Parameter, node);

        foreach (var track in recipe.Tracks)
            track.Voice = bank.Instruments.GetValueOrDefault(track.Play) ?? throw node.Error($"has no '{track.Play}' to play");

        try
        {
            // Needs each Voice set above, because the recipe's duration includes how long its
            // instruments ring.
            recipe.Arrange();
        }
        catch (FormatException error)
        {
            throw node.Error(error.Message, error);
        }
    }

    private string[] LabelsOf(string parameter, ContentNode user) =>
        bank.Parameters.GetValueOrDefault(parameter) ?? throw user.Error($"names no parameter: '{parameter}'");
}
