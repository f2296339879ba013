namespace Tamsora.Playtest;

public sealed partial class Playing
{
    public OrderCounterRoom FrontDesk => (OrderCounterRoom)Manager.RoomOf(ROOM_TYPE.ORDER);

    /// <summary>The agents, or the goods, of one kind that are in play.</summary>
    public List<T> InPlay<T>() where T : Component => [.. Scene.Current.Root.FindAll<T>().Where(found => found.IsRunning)];

    /// <summary>Plays until an agent of a kind meets a condition, and gives that agent.</summary>
    public T WaitFor<T>(Func<T, bool>? condition = null, double within = 180) where T : Human
    {
        T? found = null;
        WaitUntil(Found, within, typeof(T).Name);
        return found!;

        bool Found() => (found = Agents().OfType<T>().FirstOrDefault(condition ?? (_ => true))) is not null;
    }

    /// <summary>Every agent in play. They all stand directly under the scene's root.</summary>
    public IEnumerable<Human> Agents() =>
        Scene.Current.Root.Children.Where(node => node.Active).Select(node => node.Find<Human>()).OfType<Human>();
}
