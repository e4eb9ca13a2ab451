/*
 * Holds one user's profile in fields and stores each change at once, under a key made of the
 * user's id and the field's name. Instances come from the static methods: CreateData makes an
 * unsaved one, LoadSavedData rebuilds a stored one, and LoadGuestData tries both and saves the
 * result. The number under the bare id marks that a profile exists, and Save is what writes it.
 * The upload methods send nothing themselves; they raise flags that ask for an upload.
 */
namespace Quorvel;

/// <summary>A user's profile, kept in the preferences under keys that begin with the user's id.</summary>
public sealed class PlayerData
{
    private const int LongestName = 31;
    private const int ShortenedName = 28;
    private const int GuestNameDigits = 8;
    private const int CoinsWorthUploading = 100;

    /// <summary>The score that the server knows.</summary>
    public int serverScore;

    /// <summary>An upload has been asked for.</summary>
    public bool isCoinUploading, isScoreUploading;

    private string? name, iconURL, socialID, facebookID;
    private int score, coin, coinVariation, rank;

    private PlayerData(string id) => ID = id;

    public string ID { get; private set; }

    public string? Name
    {
        get => name;
        // A name of 31 characters is kept whole; one of 40 is cut to its first 28 plus three dots,
        // which makes 31 again.
        set => Change(ref name, value?.Length > LongestName ? value[..ShortenedName] + "..." : value, nameof(name));
    }

    public string? FacebookID { get => facebookID; set => Change(ref facebookID, value, nameof(facebookID)); }

    public string? SocialID { get => socialID; set => Change(ref socialID, value, nameof(socialID)); }

    public string? IconURL { get => iconURL; set => Change(ref iconURL, value, nameof(iconURL)); }

    public int Rank
    {
        get => rank;
        set
        {
            if (value != rank)
                Write(nameof(rank), rank = value);
        }
    }

    /// <summary>The best score; a lower one is ignored.</summary>
    public int Score
    {
        get => score;
        set
        {
            // An equal score stops here too, so repeating the best result neither writes to
            // storage nor asks for an upload.
            if (value <= score)
                return;

            Write(nameof(score), score = value);
            UploadScore();
        }
    }

    /// <summary>
    /// The balance is a base plus the change not yet merged into it: a base of 500 and a variation
    /// of -30 give 470.
    /// </summary>
    public int Coin => coin + coinVariation;

    /// <summary>
    /// Sets the field directly, so nothing is stored, and LoadSavedData finds no profile under this
    /// id until Save has run.
    /// </summary>
    public static PlayerData CreateData(string id) => new(id) { name = "Unknown" };

    /// <summary>The stored profile of a user; null when there is none.</summary>
    public static PlayerData? LoadSavedData(string? userID) => string.IsNullOrEmpty(userID) || Preferences.GetInt(userID) == 0
        ? null
        : new(userID)
        {
            name = Preferences.FindString(userID + nameof(name)),
            facebookID = Preferences.FindString(userID + nameof(facebookID)),
            socialID = Preferences.FindString(userID + nameof(socialID)),
            iconURL = Preferences.FindString(userID + nameof(iconURL)),
            score = Preferences.GetInt(userID + nameof(score)),
            coin = Preferences.GetInt(userID + nameof(coin)),
            coinVariation = Preferences.GetInt(userID + nameof(coinVariation)),
            rank = Preferences.GetInt(userID + nameof(rank)),
        };

    /// <summary>The user's profile, else the device's, else a new one; in each case as a nameless guest, and saved.</summary>
    public static PlayerData LoadGuestData(string? userID)
    {
        var guestID = GlobalVariables.Instance.GetGuestID();
        var guest = LoadSavedData(userID) ?? LoadSavedData(guestID) ?? CreateData(guestID);
        // The id has to change before Save, because it begins each key: a profile found under the
        // device's id is then stored under the user's.
        guest.ID = string.IsNullOrEmpty(userID) ? guestID : userID;
        // The Min keeps the range valid for an id shorter than eight characters.
        guest.name = "Guest_" + guestID[..Math.Min(GuestNameDigits, guestID.Length)];
        guest.facebookID = guest.socialID = guest.iconURL = null;
        guest.Save();
        return guest;
    }

    public void IncreaseCoin(int amount)
    {
        Write(nameof(coinVariation), coinVariation += amount);
        // Gains and losses add up across calls: 60 and then 40 reach 100 and ask for an upload,
        // while 99 only stays stored.
        if (coinVariation is >= CoinsWorthUploading or <= -CoinsWorthUploading)
            UploadCoinVariation();
    }

    public void DecreaseCoin(int amount) => IncreaseCoin(-amount);

    /// <summary>
    /// The |= keeps an earlier request standing even when this call finds nothing new.
    /// </summary>
    public void UploadScore() => isScoreUploading |= score > serverScore;

    public void UploadCoinVariation() => isCoinUploading |= coinVariation != 0;

    public void Save()
    {
        Preferences.Set(ID, 1);
        Write(nameof(name), name);
        Write(nameof(facebookID), facebookID);
        Write(nameof(socialID), socialID);
        Write(nameof(iconURL), iconURL);
        Write(nameof(score), score);
        Write(nameof(coin), coin);
        Write(nameof(coinVariation), coinVariation);
        Write(nameof(rank), rank);
    }

    private void Change(ref string? text, string? value, string key)
    {
        if (value != text)
            Write(key, text = value);
    }

    /// <summary>
    /// Null is stored as empty text, which overwrites whatever the key held before.
    /// </summary>
    private void Write(string key, string? text) => Preferences.Set(ID + key, text ?? "");

    private void Write(string key, int number) => Preferences.Set(ID + key, number);
}
