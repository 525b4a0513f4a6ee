/*
 * Boots one dog per breed in a DogHost and checks what its template built: name, tag,
 * breed-specific components, physics parts and coat. The coat choice goes into the host's store
 * before Boot, and the test then walks the finished object by child position, with the sensing
 * sphere at 0 and the mesh at 1. A second test boots nothing and compares the breed measurements
 * and generated coats directly.
 */
using Veldaro.Dogs;
using Veldaro.Dogs.Ai;
using Veldaro.Dogs.Templates;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Dogs;

[Collection(DataCollection.Name)]
public class DogTemplateTests
{
    [Theory]
    [InlineData("pointer", typeof(PointerMoving), typeof(PointerIntelligence), typeof(PointerDogSphereCollision))]
    [InlineData("retriver", typeof(RetriverMoving), typeof(RetriverIntelligence), typeof(RetriverDogSphereCollision))]
    [InlineData("spaniel", typeof(SpanielMoving), typeof(SpanielIntelligence), typeof(SpanielDogSphereCollision))]
    public void ThePlacedDogIsItsBreedNamedAsThePickUpExpectsAndWearsTheChosenCoat(string breed, Type moving, Type brain, Type sense)
    {
        using var d = new DogHost(breed);
        // For the pointer this stores "pointer2" under "materialpointer". It has to come before
        // Boot, because the dog is expected to wear the coat as soon as it is placed.
        d.Game.Store.SetString("material" + breed, breed + "2");
        d.Boot();
        var dog = d.Dog;
        Assert.Equal((breed, "Dog"), (dog.Name, dog.Tag));
        Assert.IsType(moving, d.Moving);
        Assert.IsType(brain, d.Brain);
        Assert.NotNull(dog.GetComponent<Dog>());
        Assert.NotNull(dog.GetComponent<Animator>());
        Assert.NotNull(dog.GetComponent<AudioSource>()!.Clip);
        Assert.Equal(d.Moving.com, dog.GetComponent<RigidBody>()!.CenterOfMass);
        Assert.DoesNotContain(dog.GetComponents<Collider>(), c => c.ShapeKind == ShapeKind.Capsule);
        var sphere = dog.Transform.GetChild(0).GameObject;
        Assert.IsType(sense, sphere.GetComponent<BaseDogSphereColliderScript>());
        Assert.True(sphere.GetComponent<SphereCollider>()!.IsTrigger);
        var coat = Resources.Load<Material>(DogCoats.Path + breed + "2");
        Assert.NotNull(coat);
        // Same, not Equal: the renderer must share the very material that Resources returns.
        // Naming child 1 also matters because the Assert.All below would pass on an empty list of
        // renderers.
        Assert.Same(coat, dog.Transform.GetChild(1).GameObject.GetComponent<MeshRenderer>()!.SharedMaterial);
        Assert.All(dog.GetComponentsInChildren<MeshRenderer>(), r => Assert.Same(coat, r.SharedMaterial));
        // Coat 2 was loaded above, so with 1 and 3 each breed is shown to have three coats that
        // load.
        Assert.All(new[] { 1, 3 }, i => Assert.NotNull(Resources.Load<Material>(DogCoats.Path + breed + i)));
    }

    [Fact]
    public void TheBreedsAreToldApartBySizeEarsAndCoat()
    {
        var (p, r, s) = (DogBreeds.Pointer, DogBreeds.Retriver, DogBreeds.Spaniel);
        // The comparisons are strict, so two breeds given the same leg length fail here.
        Assert.True(p.Leg > r.Leg && r.Leg > s.Leg, "the pointer stands tallest, the spaniel lowest");
        Assert.True(r.Body.X > p.Body.X, "the retriever is the broadest");
        Assert.True(s.Ear.Y > r.Ear.Y && r.Ear.Y > p.Ear.Y, "the spaniel's ears hang longest");
        Assert.NotNull(DogCoats.Make("pointer", "pointer1", 0).Texture);
        Assert.Null(DogCoats.Make("retriver", "retriver1", 0).Texture);
    }
}
