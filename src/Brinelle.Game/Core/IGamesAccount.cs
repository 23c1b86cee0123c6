namespace Brinelle.Game.Core;

/// <summary>What start-up asks of the platform's games account.</summary>
public interface IGamesAccount
{
    /// <summary>Empty while signed out.</summary>
    string PlayerId { get; }

    bool IsAuthenticated { get; }

    /// <summary>Answers whether the sign-in worked.</summary>
    void SignIn(Action<bool>? onDone);
}
