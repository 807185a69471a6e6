using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Ui.Text;

/// <summary>One character or sprite of a text, with the look that the markup gave it.</summary>
/// <param name="CodePoint">The character; 0 for a sprite.</param>
/// <param name="Size">The type size before any shrinking.</param>
/// <param name="Colour">Its colour.</param>
/// <param name="Bold">Whether it is thickened.</param>
/// <param name="Sprite">The index of the sprite that it stands for.</param>
/// <param name="Tinted">Whether the sprite asks for the text's colour.</param>
public readonly record struct Letter(int CodePoint, float Size, Colour Colour, bool Bold, int? Sprite = null, bool Tinted = false);
