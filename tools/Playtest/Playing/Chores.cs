namespace Farshore.Playtest.Playing;

/// <summary>Remembers when each errand was last tried, so that one that leads nowhere cannot hold up the others.</summary>
public sealed class Chores(Session session)
{
    private readonly Dictionary<object, double> dueAt = [];

    public bool IsDue(object errand) => session.Seconds >= dueAt.GetValueOrDefault(errand);

    /// <summary>True when the errand is due; it then rests for some seconds.</summary>
    public bool Take(object? errand, float restSeconds)
    {
        if (errand is null || !IsDue(errand))
        {
            return false;
        }

        dueAt[errand] = session.Seconds + restSeconds;
        return true;
    }
}
