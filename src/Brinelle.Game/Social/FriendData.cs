namespace Brinelle.Game.Social;

/// <summary>Another player in the social features: the one being visited, or an entry of the friend list.</summary>
public sealed class FriendData
{
    public string visitedUserId = "";
    public string steamName = "";
    public Picture? steamPic;

    private bool _isPlaying;
    private bool _hasGame;

    /// <summary>Raised by every assignment of <see cref="isPlaying"/> or <see cref="HasGame"/>.</summary>
    public event Action<FriendData>? OnChange;

    public bool isPlaying
    {
        get => _isPlaying;
        set
        {
            _isPlaying = value;
            OnChange?.Invoke(this);
        }
    }

    public bool HasGame
    {
        get => _hasGame;
        set
        {
            _hasGame = value;
            OnChange?.Invoke(this);
        }
    }
}
