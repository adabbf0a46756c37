/*
 * Checks how the container registers, builds and disposes services, using tiny nested types whose
 * constructors and records show what was injected. The test framework makes a new instance of the
 * class for each test, so each starts with an empty container. Registrations take effect with
 * AsSingleton or Apply, and constructors are picked when a service is requested, so the order of
 * Add calls and requests matters.
 */
namespace Lumora.Game.Tests;

public sealed class ServiceContainerTests
{
    private readonly ServiceContainer _container = new();

    private interface IPart;

    private sealed class Wheel : IPart;

    private sealed class Sail : IPart;

    private sealed record Boat(IReadOnlyList<IPart> Parts);

    /// <summary>
    /// Hen and Egg need each other, forming a cycle that can't be built.
    /// </summary>
    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    /// <summary>
    /// Built names the constructor the container picked.
    /// </summary>
    private sealed class Cart
    {
        public Cart() => Built = "bare";

        public Cart(Wheel _) => Built = "wheel";

        public Cart(Sail _) => Built = "sail";

        public string Built { get; }
    }

    private sealed class Broken
    {
        public Broken() => throw new FormatException();
    }

    private sealed record Inner(List<string> Disposed) : IDisposable
    {
        public void Dispose() => Disposed.Add("inner");
    }

    private sealed record Outer(Inner Inner) : IDisposable
    {
        public void Dispose() => Inner.Disposed.Add("outer");
    }

    [Fact]
    public void A_shared_abstraction_gives_its_newest_service_or_all_of_them()
    {
        _container.CreateService<Wheel>().BindTo<IPart>().SetLifetime(ServiceLifetime.Transient).Apply();
        _container.CreateService<Sail>().BindTo<IPart>().AsSingleton();
        Add<Boat>();

        var parts = _container.GetRequiredService<Boat>().Parts;

        Assert.Equal([typeof(Wheel), typeof(Sail)], parts.Select(part => part.GetType()));
        // Sail was registered last, so it answers for the single IPart, and as a singleton it is
        // the same object. Wheel is transient, so a second enumeration gives a new one.
        Assert.Same(parts[1], _container.GetService<IPart>());
        Assert.NotSame(parts[0], _container.GetRequiredService<IEnumerable<IPart>>().First());
    }

    /// <summary>
    /// Exclusivity works both ways: an exclusive holder refuses later services, and a newcomer
    /// can't claim exclusively what is already bound.
    /// </summary>
    [Theory]
    [InlineData(true, false, "marked as exclusive")]
    [InlineData(false, true, "reserved by other services")]
    public void A_refused_registration_changes_nothing(bool firstExclusive, bool secondExclusive, string reason)
    {
        _container.CreateService<Wheel>().BindTo<IPart>(Options(firstExclusive)).AsSingleton();

        // The Sail binding comes before the refused one. If it had been kept, the request below
        // would find Sail and the later Add<Sail> would fail as a duplicate.
        AssertFails(reason, _container.CreateService<Sail>().BindTo<Sail>().BindTo<IPart>(Options(secondExclusive)).AsSingleton);
        AssertFails("a service with the same type", Add<Wheel>);
        AssertFails("There is no service of type", () => _container.GetRequiredService<Sail>());
        Add<Sail>();

        static ServiceBindingOptions Options(bool exclusive) => exclusive ? ServiceBindingOptions.Exclusive : default;
    }

    [Fact]
    public void The_longest_usable_constructor_is_chosen()
    {
        Add<Cart>();
        Add<Sail>();

        // Wheel isn't registered, so its constructor is unusable, and the one taking Sail beats
        // the one without parameters.
        Assert.Equal("sail", _container.GetRequiredService<Cart>().Built);
    }

    [Fact]
    public void What_cannot_be_built_says_why()
    {
        Add<Cart>();
        Add<Sail>();
        Add<Wheel>();
        Add<Hen>();
        Add<Broken>();

        // With Sail and Wheel both registered, two constructors of equal length are usable and
        // neither wins.
        AssertFails("constructors are ambiguous", () => _container.GetService<Cart>());
        AssertFails("No constructor for type", () => _container.GetService<Hen>());
        Add<Egg>();
        // Now that Egg is known, the failure is the cycle, and the message spells out the path
        // back to Hen.
        AssertFails(
            string.Join($" ->{Environment.NewLine}", typeof(Hen), typeof(Egg), typeof(Hen)), () => _container.GetService<Hen>());
        // The constructor's own exception arrives unwrapped.
        Assert.Throws<FormatException>(_container.GetService<Broken>);
    }

    [Fact]
    public void Disposal_runs_newest_first_and_once()
    {
        List<string> disposed = [];
        // The list is itself a service, so Inner receives it and Outer reaches it through Inner.
        // Outer needs Inner, hence Inner is built first and disposed last.
        _container.CreateService(disposed).BindTo<List<string>>().AsSingleton();
        Add<Inner>();
        Add<Outer>();
        _container.GetService<Outer>();

        _container.Dispose();
        _container.Dispose();

        Assert.Equal(["outer", "inner"], disposed);
        Assert.Throws<ObjectDisposedException>(_container.GetService<Outer>);
    }

    private void Add<T>() => _container.CreateService<T>().BindTo<T>().AsSingleton();

    /// <summary>
    /// Assert.Throws demands the exact type, so a derived exception such as ObjectDisposedException
    /// fails here.
    /// </summary>
    private static void AssertFails(string text, Action action) =>
        Assert.Contains(text, Assert.Throws<InvalidOperationException>(action).Message);
}
