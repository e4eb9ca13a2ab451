namespace Quorvel;

// TODO: stand-in
public enum StringIndex { OK = 1, Cancel, Yes, No, CommingSoon = 91 }

public sealed class StringManager : Singleton<StringManager>
{
    public string GetString(StringIndex index) => index.ToString();
}
