namespace Quorvel;

// TODO: stand-in
public sealed partial class GDPRManager : Component
{
    public void CloudLoadData() => CreateDefaultData();
}
