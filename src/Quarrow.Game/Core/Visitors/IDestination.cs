namespace Quarrow.Game.Core.Visitors;

/// <summary>
/// A facility that visitors make trips to. It enters itself in <see cref="YerlerBolgelerTransforms"/>, takes visitors
/// tagged "Musteri" whose <see cref="insan.Trip"/> is its kind, and ends every visit with <see cref="insan.HandBack"/>.
/// </summary>
public interface IDestination
{
    /// <summary>Whether visitors may choose it. It is asked every few seconds, not at each choice.</summary>
    bool IsOpen { get; }

    /// <summary>The arrival point for a visitor that has chosen it, or null if there is no room and it must choose again.</summary>
    Node? Expect(insan visitor);
}
