namespace Quorvel;

// TODO: stand-in
public sealed partial class Account : Singleton<Account>
{
    public float _StreamBG_Accel = 1;
}
