namespace Quorvel;

// TODO: stand-in
public sealed partial class TitlePanel
{
    public void GetRandomItem() => GetRandomItem_Inner(_ismoreget: false);

    public void GetRandomItem_Inner(bool _ismoreget) => ShowTimeBonus(ready: false);
}
