namespace Brinelle.Engine.Ui;

/// <summary>The letter case a text is shown in.</summary>
public enum TextCase
{
    /// <summary>As written.</summary>
    None,

    /// <summary>All in capitals.</summary>
    Upper,

    /// <summary>All in small letters.</summary>
    Lower,
}
