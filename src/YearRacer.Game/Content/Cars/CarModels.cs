using YearRacer.Engine.Maths;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content.Cars;

/// <summary>The car model templates that the configuration names by id: a slingshot cart, then one car per era.</summary>
public static class CarModels
{
    /// <summary>The car looks by id, oldest first; the first id is the slingshot cart.</summary>
    private static readonly CarLook[] Cars =
    [
        new("car-1925", Color.FromHex("#2f6d3a"), Color.FromHex("#d9c9a3"), 2.2f, PlayerShoot.BulletKey.ArrowBullet),
        new("car-1950", Color.FromHex("#2b5fa8"), Color.FromHex("#e8eef5"), 2.4f, PlayerShoot.BulletKey.BulletBullet),
        new("car-1975", Color.FromHex("#c7472c"), Color.FromHex("#2a2a2a"), 2.5f, PlayerShoot.BulletKey.BulletBullet),
        new("car-2000", Color.FromHex("#f2c230"), Color.FromHex("#1c2433"), 2.6f, PlayerShoot.BulletKey.RocketBullet),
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
