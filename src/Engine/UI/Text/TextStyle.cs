namespace Engine.UI;

/// <summary>What the rich-text tags around a character ask for; null leaves the text's own colour or size.</summary>
internal readonly record struct TextStyle(FontStyle fontStyle, Color? color = null, int? size = null);

internal readonly record struct StyledCharacter(int codePoint, TextStyle style);
