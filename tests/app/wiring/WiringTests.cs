/*
 * Covers the plumbing that connects the game's objects: the service locator, resource templates,
 * the event manager, node subscriptions and the object pool. The tests are independent and start a
 * bare host where global registrations or nodes are involved. Most of them pin down lifetime
 * rules, such as who may remove a registration and what happens once a node is destroyed.
 */
namespace Sambrola.Tests;

public sealed class WiringTests
{
    [Fact]
    public void TheFirstRegistrationStaysUntilAnyObjectUnregistersTheType()
    {
        using var host = new HeadlessLoop();
        ServiceLocator.Register<IComparable>("first");
        ServiceLocator.Register<IComparable>("second");
        Assert.Equal("first", ServiceLocator.GetService<IComparable>());
        Assert.Null(ServiceLocator.GetService<string>());

        // Unregistering goes by type alone: "second" was never the stored object, yet passing it
        // removes "first".
        ServiceLocator.Unregister<IComparable>("second");
        Assert.Null(ServiceLocator.GetService<IComparable>());

        // The factory's object does not implement the type it is registered for, so the lookup
        // gives null instead of throwing.
        ServiceLocator.LazyInstantiate(() => new object(), typeof(IComparable));
        Assert.Null(ServiceLocator.GetService<IComparable>());
    }

    [Fact]
    public void ALazyDialogIsBuiltOnceAndAgainAfterItIsDestroyed()
    {
        using var host = new HeadlessHost();
        ServiceLocator.LazyInstantiate(() => DialogsContainer.Instance.Add(new WaitingDialog()));
        var first = ServiceLocator.Require<WaitingDialog>();

        // Destroying another dialog of the same type must not drop the one that is registered.
        Stage.Keep(new WaitingDialog()).Destroy();
        Assert.Same(first, ServiceLocator.GetService<WaitingDialog>());

        // Destroying the container takes its dialog along, so the next lookup runs the factory
        // again and gets an enabled one.
        DialogsContainer.Instance.Destroy();
        Assert.True(ServiceLocator.GetService<WaitingDialog>() is { IsEnabled: true });
    }

    [Fact]
    public void ALoadedTemplateGivesANewCopyUnderItsContainerEachTime()
    {
        using var host = new HeadlessHost();
        Template.Catalogue = [Template.Of(() => new Button())];
        var container = new Node();

        var create = IOHelper.LoadResource<Button>("Templates/Button", container);

        Assert.Equal<Node>([create(), create()], container.Children);
        // The wrong type is refused while loading, before any copy is requested.
        Assert.Throws<ArgumentException>(() => IOHelper.LoadResource<Label>("Templates/Button", container));
    }

    [Fact]
    public void HandlersRunInOrderAndEachSubscriptionIsUndoneOnce()
    {
        using var host = new HeadlessLoop();
        var heard = "";
        void A(object? sender, IGameEvent ev) => heard += "a";
        EventManager.Notify(new SceneFocusEvent());
        EventManager.Subscribe("SceneFocusEvent", A);
        EventManager.Subscribe("SceneFocusEvent", (sender, _) => heard += sender);
        EventManager.Subscribe("SceneFocusEvent", A);

        EventManager.Notify(new SceneFocusEvent(), sender: 1);
        // Removes one of A's two subscriptions, the later one: the second event is heard as "a2",
        // not "2a".
        EventManager.Unsubscribe("SceneFocusEvent", A);
        EventManager.Notify(new SceneFocusEvent(), sender: 2);

        Assert.Equal("a1aa2", heard);
    }

    [Fact]
    public void ANodeHearsItsSettingUntilItIsDestroyedEvenWithinOneEvent()
    {
        using var host = new HeadlessHost();
        var (settings, node, heard) = (new SettingSaveData(), new Node(), 0);
        // This handler subscribes first and so runs first. When the table becomes 2 it destroys
        // the other node during the event, and that node's handler must no longer run.
        new Node().Subscribe(SettingsChangedEvent.WhatChange.Table, () =>
        {
            if (settings.TableIndex == 2)
                node.Destroy();
        });
        node.Subscribe(SettingsChangedEvent.WhatChange.Table, () => heard++);

        settings.TableIndex = 0;
        settings.AvatarIndex = 1;
        settings.TableIndex = 2;

        Assert.Equal(1, heard);
    }

    [Fact]
    public void APoolReusesBeforeItGenerates()
    {
        var made = 0;
        var pool = new ObjectPool<int>(() => ++made);
        pool.Return(pool.Get());
        // The returned 1 comes back first, and only then is 2 made.
        Assert.Equal((1, 2), (pool.Get(), pool.Get()));
        Assert.Throws<ArgumentNullException>("objectGenerator", () => new ObjectPool<int>(null!));
    }
}
