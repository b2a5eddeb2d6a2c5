using YearRacer.Engine.Maths;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content.Cars;

/// <summary>The car model templates that the configuration names by id: a slingshot cart, then one car per era.</summary>
public static class CarModels
{
    /// <summary>The car looks by id, oldest first, after the slingshot cart of 1900.</summary>
    private static readonly CarLook[] Cars =
    [
        new("car-1920", Color.FromHex("#2f6d3a"), Color.FromHex("#d9c9a3"), 2.3f, PlayerShoot.BulletKey.ArrowBullet, CarSilhouettes.Tourer),
        new("car-1950", Color.FromHex("#7fb8e6"), Color.FromHex("#f4f1e8"), 2.5f, PlayerShoot.BulletKey.BulletBullet, CarSilhouettes.Coupe),
        new("car-1970", Color.FromHex("#c7302c"), Color.FromHex("#1e1e1e"), 2.7f, PlayerShoot.BulletKey.BulletBullet, CarSilhouettes.Muscle),
        new("car-1990", Color.FromHex("#f2c230"), Color.FromHex("#3a4150"), 2.1f, PlayerShoot.BulletKey.RocketBullet, CarSilhouettes.Hatchback),
        new("car-2020", Color.FromHex("#eef1f5"), Color.FromHex("#16202e"), 2.6f, PlayerShoot.BulletKey.RocketBullet, CarSilhouettes.Electric),
    ];

    /// <summary>Registers every car model template with the game's assets, replacing stand-ins.</summary>
    public static void Register()
    {
        GameAssets.Templates.Register("car-1900", SlingshotModelBuilder.Template("car-1900"));
        foreach (var look in Cars)
        {
            GameAssets.Templates.Register(look.Id, CarModelBuilder.Template(look));
        }
    }
}
