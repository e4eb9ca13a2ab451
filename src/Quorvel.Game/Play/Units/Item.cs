namespace Quorvel;

// TODO: stand-in
public sealed partial class Item : Component;
