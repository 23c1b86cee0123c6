/*
 * Renders the model files of a folder and joins the pictures into one contact sheet named after
 * that folder. Draw finds the files and shares one Studio and one ContactSheet among them, calling
 * Photograph for each. The sheet is saved after the last file, so a model that fails to load
 * leaves no sheet behind.
 */
namespace Brinelle.DevTools.Photos;

/// <summary>Shows the model files of a folder side by side with their triangle counts, for whoever is shaping them.</summary>
public static class ModelSheet
{
    public static IEnumerator Draw()
    {
        string folder = Tool.Option("folder", "models/species");
        var files = ContentFiles.List(folder, "*.json")
            .Where(file => Tool.Only.Length == 0 || Tool.Only.Contains(Path.GetFileNameWithoutExtension(file))).ToList();
        if (files.Count == 0)
            throw new ContentException(folder, "holds no such model files");

        var studio = new Studio();
        var sheet = new ContactSheet(int.Parse(Tool.Option("size", "220"), CultureInfo.InvariantCulture));
        (studio.Target.Width, studio.Target.Height) = (sheet.Side * 2, sheet.Side * 2);
        foreach (string file in files)
        {
            Photograph(studio, sheet, ContentFiles.Load<ModelFile>(file));
            yield return null;
        }

        sheet.Save(Tool.OutputFolder("artifacts/shots"), Path.GetFileName(folder));
    }

    private static void Photograph(Studio studio, ContactSheet sheet, ModelFile file)
    {
        // Three indices make a triangle, so 3600 indices are captioned as 1200.
        string caption = $"{Path.GetFileNameWithoutExtension(file.Path)} ({file.Mesh.IndexCount / 3})";
        float[] turn = Array.ConvertAll(
            Tool.Option("turn", "0,0,0").Split(','), angle => float.Parse(angle, CultureInfo.InvariantCulture));
        var template = Template.Build(caption, prototype => prototype.Add<Model>(shown => shown.File = file));
        var picture = studio.Portrait(template, sheet.Side, model =>
        {
            model.LocalEulerAngles = new Vector3(turn);
            // Whatever text the option holds selects the unique look, even "0".
            Studio.SetLook(model, "_Type", Tool.Option("unique") == "" ? 0 : 1);
        });
        sheet.Add(picture, caption);
    }
}
