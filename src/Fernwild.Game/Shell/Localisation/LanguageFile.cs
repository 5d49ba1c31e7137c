namespace Fernwild.Game.Shell.Localisation;

/// <summary>The text of a language's table, as an asset: one "key = value" a line.</summary>
public sealed record LanguageFile(string Text);
