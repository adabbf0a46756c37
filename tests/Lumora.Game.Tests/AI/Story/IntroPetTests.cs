/*
 * Sets a waiting pet beside a trigger zone, moves the hero into the zone and checks which pet
 * becomes his.
 */
namespace Lumora.Game.Tests;

public sealed class IntroPetTests : HeroTest
{
    [Theory]
    [InlineData("Wolf", "Wolf 3")]
    [InlineData("None", "Pig 0")]
    public void Walking_up_to_the_waiting_pet_makes_it_his_own_and_one_of_no_kind_is_the_first_pig(string standing, string adopted)
    {
        EnterYard("Intro");
        var zone = Spawn(new SphereCollider { Radius = 1f, IsTrigger = true }, Vector3.Right * 5f).SceneObject;
        var pet = CharacterPet.Create(new(CharacterPetType.Wolf, 3), zone.Transform, Vector3.Zero, Quaternion.Identity, 0f, null);
        // Only the type is overwritten after the creation as Wolf 3, so the second case shows that
        // a pet of type None yields Pig 0, not Pig 3.
        pet.PetType = Enum.Parse<CharacterPetType>(standing);
        zone.Add(new IntroPet { _characterPet = pet });
        Tick(2);
        Assert.Equal(CharacterPetType.None, Hero.GetCurrentPet().Type);

        Hero._agent.Warp(Vector3.Right * 5f);
        Tick(2);

        Assert.Equal(adopted, $"{Hero.GetCurrentPet().Type} {Hero.GetCurrentPet().Id}");
        Assert.Equal((false, false), (pet.SceneObject.IsActiveSelf, zone.IsActiveSelf));
    }
}
