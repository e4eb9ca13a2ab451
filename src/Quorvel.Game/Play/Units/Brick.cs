namespace Quorvel;

// TODO: stand-in
public sealed partial class Brick : Component;
