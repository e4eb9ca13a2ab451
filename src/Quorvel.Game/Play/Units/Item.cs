namespace Quorvel;

/// <summary>One item on the board. It shows itself and its flashes; what it does is up to the game's contact rules.</summary>
public sealed partial class Item : Component
{
    private const float CollectSeconds = 0.5f;
    private const float SoundWindow = 0.15f;

    private bool _aniplay;
    private float _anitime;
    private bool _aniplay_itemdestroy;

    /// <summary>The item's kind; none while it is being removed.</summary>
    public ItemType itemType { get; private set; }

    public bool StrikesRow => itemType is ItemType.HorizontalDamage or ItemType.HoriVerticalDamage;

    public bool StrikesColumn => itemType is ItemType.VerticalDamage or ItemType.HoriVerticalDamage;

    /// <summary>Plays the sound of a row or column strike.</summary>
    public static void PlayEffect() => SoundManager.Instance.PlayEffect_ver2(SoundManager.EffectType.sound_Item_xy, SoundWindow);

    /// <summary>Readies an item that has just been taken from its pool.</summary>
    /// <param name="active">False for an item that waits above the visible rows.</param>
    public void Initialize(ItemType type, bool active)
    {
        itemType = type;
        _aniplay = false;
        _anitime = 0;
        _aniplay_itemdestroy = false;
        face.Alpha = active ? 1 : Brick.WaitingAlpha;
        face.LocalScale = Vector2.One;
        Node.Active = active;
    }

    /// <summary>Whether the item is being collected.</summary>
    public bool isAniPlay() => _aniplay;

    /// <summary>Starts collecting the item, which then leaves by itself; false when that has already begun.</summary>
    public bool PlayAni()
    {
        if (_aniplay)
            return false;

        _aniplay = true;
        m_plusballsound.Play();
        _animator.Play(Collect);
        return true;
    }

    /// <summary>Fades in an item that enters the visible rows.</summary>
    public void StartAppearAni() => _appearani.Play(Appear);

    /// <summary>Lets the item settle in its row.</summary>
    public void StartTurnani()
    {
        if (!_aniplay)
            _animator.Play(Settle);
    }

    public void DisAppear()
    {
        _appearani.Stop();
        face.Alpha = Brick.WaitingAlpha;
    }

    /// <summary>Flashes along the item's row, which is centred on a world x; true when every flash is busy.</summary>
    public bool CheckPlayEffect_X(float centerX) => !Flash(effect_ItemX_animation, Node.Position with { X = centerX });

    /// <summary>Flashes along the item's column, which is centred on a world y; true when every flash is busy.</summary>
    public bool CheckPlayEffect_Y(float centerY) => !Flash(effect_ItemY_animation, Node.Position with { Y = centerY });

    /// <summary>Fades a used item out, after which it leaves by itself.</summary>
    public void DesTroyAniStart()
    {
        itemType = ItemType.None;
        _aniplay_itemdestroy = true;
        _appearani.Play(Vanish);
    }

    /// <summary>Takes the item off the board at once.</summary>
    public void Destroy2()
    {
        itemType = ItemType.None;
        _aniplay = false;
        _aniplay_itemdestroy = false;
        ObjectPoolManager.Instance.ReleaseObject(Node);
    }

    protected override void Update()
    {
        var collected = _aniplay && (_anitime += Time.Delta) > CollectSeconds;
        if (collected || (_aniplay_itemdestroy && !_appearani.IsPlaying(Vanish)))
            Destroy2();
    }

    private static bool Flash(ClipPlayer[] slots, Vector2 center)
    {
        if (Array.Find(slots, static slot => !slot.IsPlaying()) is not { } free)
            return false;

        free.Node.Position = center;
        free.Play();
        return true;
    }
}
