/*
 * Pairs an eye shape with a mouth shape; the default is open and content.
 */
namespace Nuva.Art;

public enum Eyes { Open, Closed, Joyful, Sad, Drowsy, Wide, Squeezed, Winking, Keen }

public enum Mouth { Content, Ajar, Open, Round, Frown, Wobbly }

public readonly record struct Expression(Eyes Eyes = Eyes.Open, Mouth Mouth = Mouth.Content);
