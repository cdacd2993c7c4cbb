/*
 * Checks the life of a singleton: it is made on first use or found in the scene, and its
 * destruction is final.
 */
namespace Pomvar.Tests;

public class SingletonTests : AppTest
{
    [AppFact]
    public void The_instance_is_created_once_and_never_again_after_a_destruction()
    {
        var instance = Lone.Instance!;
        Assert.Same(instance, Lone.Instance);
        Assert.Equal($"(singleton) {typeof(Lone).FullName}", instance.Object.Name);

        // Even with a second Lone added beforehand, the property gives null after the first is
        // destroyed.
        Scene.Add(new Lone());
        instance.Object.Destroy();
        Frames();

        Assert.Null(Lone.Instance);
    }

    [AppFact]
    public void An_instance_in_the_scene_is_found() => Assert.Same(Scene.Add(new Lone()), Lone.Instance);

    private sealed class Lone : Singleton<Lone>;
}
