/*
 * Loads skeletons, sprites and sounds into dictionaries by name and builds the object pools, which
 * the rest of the game reaches through static fields and lookup methods. LoadResources has to run
 * before a pool or a lookup other than GetPrefab is used, since until then those dictionaries are
 * empty and the named pools null. Each call puts new dictionaries and pools in place, so a
 * reference kept from before still points at the old set. GetParticleEffect and GetEffectShow take
 * a copy from a pool and pass it through Place before handing it out.
 */
namespace Glasswing.Game;

/// <summary>Templates, sprites, sounds and skeletons by name, and every object pool.</summary>
public static class ResourcesManager
{
    private const int NoMaximum = 0;

    /// <summary>
    /// Matched against the start of a sprite's file path in LoadResources. A sprite outside these
    /// folders is left out, and GetSprite then throws for its name.
    /// </summary>
    private static readonly string[] SpriteFolders = ["Textures/Dynamic/", "Textures/UI/SetUpBorder/", "Textures/Corpse/"];

    /// <summary>The heroes' and the effects' skeletons, then every enemy kind's, by key and file.</summary>
    private static readonly (string Key, string File)[] Skeletons =
    [
        ("Hero_Uno", "uno"),
        ("Hero_Reed", "Reed"),
        ("Hero_Valen", "Valen"),
        ("Hero_Davezu", "Tap"),
        ("Effect", "effect"),
        .. Bestiary.All.SelectMany(kind => kind.Skeletons),
    ];

    /// <summary>Templates are code and hold nothing of a scene, so they are at hand even before the first load.</summary>
    public static readonly Dictionary<string, Template> prefabs =
        Template.FindAll(typeof(ResourcesManager).Assembly).ToDictionary(template => template.Name);

    public static Dictionary<string, SkeletonData> spineData = [];
    public static Dictionary<string, Sprite> sprites = [];
    public static Dictionary<string, AudioClip> sounds = [];
    public static Dictionary<string, PoolManager> particlePool = [];

    public static PoolManager bulletPool = null!, enemyPool = null!, stableLaserPool = null!, singleLaserPool = null!,
        arcPool = null!, linePool = null!, shadowPool = null!, missilePool = null!, effectPool = null!, coinPool = null!,
        numberShowPool = null!, thunderCorePool = null!, minePool = null!, funnelPool = null!, blockerPool = null!,
        lightBallPool = null!, turretPool = null!, enemyArrowPool = null!, laserBladePool = null!, rocketFistPool = null!,
        asteriodPool = null!, waterDropPool = null!;

    /// <summary>
    /// GameMaster runs this on each load, before it opens the profile, sets up the sound and builds
    /// the menu. Two entries with the same name make ToDictionary throw, so sprite names must be
    /// unique across the three folders together.
    /// </summary>
    public static void LoadResources()
    {
        // The key is what callers ask for and the file is what is read: Hero_Davezu comes from
        // SpineObject/Tap_SkeletonData.
        spineData = Skeletons.ToDictionary(entry => entry.Key, entry => SkeletonData.Load($"SpineObject/{entry.File}_SkeletonData"));
        sprites = Sprites.All.Where(sprite => SpriteFolders.Any(sprite.File.StartsWith)).ToDictionary(sprite => sprite.Name);
        sounds = AudioClip.LoadAll("Sound").ToDictionary(clip => clip.Name);
        MakeParticlePools();
        MakeNamedPools();
    }

    /// <summary>
    /// This and GetSpineData use the dictionary's indexer, so an unknown name throws without the
    /// log line that sprites and sounds get from Missing.
    /// </summary>
    public static Template GetPrefab(string name) => prefabs[name];

    public static SkeletonData GetSpineData(string name) => spineData[name];

    public static Sprite GetSprite(string name) => sprites.GetValueOrDefault(name) ?? throw Missing("贴图：", name);

    public static AudioClip GetSound(string name) => sounds.GetValueOrDefault(name) ?? throw Missing("音效：", name);

    /// <summary>Starts a pooled particle effect; nothing when its pool is at its maximum.</summary>
    public static ParticleEffect? GetParticleEffect(
        string effectName, Vector2 position = default, float rotation = 0f, float scale = 1f, bool igronPoolMax = false) =>
        particlePool[effectName].GetObject(igronPoolMax) is ParticleEffect effect ? Place(effect, position, rotation, scale) : null;

    /// <summary>Plays one animation of the effect skeleton once.</summary>
    public static Effect GetEffectShow(string animeName, Vector2 position, float rotation = 0f, float scale = 1f)
    {
        Effect effect = Place(effectPool.Take<Effect>(), position, rotation, scale);
        effect.SetAnimation(animeName, stable: false);
        return effect;
    }

    /// <summary>
    /// Generic so that the caller gets its own type back. All three values are set, so a reused
    /// copy keeps nothing of its last placing; the scale goes to both axes, so 2 gives (2, 2).
    /// </summary>
    private static T Place<T>(T effect, Vector2 position, float rotation, float scale) where T : Component
    {
        (effect.Position, effect.Transform.LocalAngle, effect.Transform.LocalScale) = (position, rotation, new Vector2(scale));
        return effect;
    }

    private static void MakeParticlePools()
    {
        particlePool = [];
        // These templates are made here and are not in prefabs. The name and build variables are
        // new in each pass, so each template's lambda holds its own effect's builder.
        foreach ((string name, Func<SceneObject> build) in ParticleLibrary.LoadAll("Particles"))
            particlePool.Add(name, new PoolManager(new Template(name, () => build().With<ParticleEffect>()), 10, 30));
        // Raises this one pool's maximum from 30 to 50. The indexer throws if the library holds no
        // BulletTrail, so that name cannot be changed there alone.
        particlePool["BulletTrail"].maxCount = 50;
    }

    /// <summary>
    /// Each name must be a key of prefabs, or GetPrefab throws and the load stops. The names do not
    /// all follow the fields: shadowPool uses GhostShadow and asteriodPool uses Asteroid.
    /// </summary>
    private static void MakeNamedPools()
    {
        bulletPool = Pool("Bullet", 10, 100);
        bulletPool.keepsSpares = true;
        enemyPool = Pool("Enemy", 10, NoMaximum);
        stableLaserPool = Pool("StableLaser", 10, NoMaximum);
        singleLaserPool = Pool("SingleLaser", 10, NoMaximum);
        arcPool = Pool("Arc", 10, NoMaximum);
        linePool = Pool("Line", 10, NoMaximum);
        shadowPool = Pool("GhostShadow", 10, NoMaximum);
        missilePool = Pool("Missile", 10, 100);
        effectPool = Pool("Effect", 10, NoMaximum);
        coinPool = Pool("Coin", 10, NoMaximum);
        numberShowPool = Pool("NumberShow", 10, NoMaximum);
        thunderCorePool = Pool("ThunderCore", 10, 10);
        minePool = Pool("Mine", 10, 20);
        funnelPool = Pool("Funnel", 3, NoMaximum);
        blockerPool = Pool("Blocker", 10, NoMaximum);
        lightBallPool = Pool("LightBall", 3, NoMaximum);
        turretPool = Pool("Turret", 5, NoMaximum);
        enemyArrowPool = Pool("EnemyArrow", 10, NoMaximum);
        laserBladePool = Pool("LaserBlade", 25, NoMaximum);
        rocketFistPool = Pool("RocketFist", 5, NoMaximum);
        asteriodPool = Pool("Asteroid", 10, NoMaximum);
        waterDropPool = Pool("WaterDrop", 5, NoMaximum);

        static PoolManager Pool(string template, int initial, int maximum) => new(GetPrefab(template), initial, maximum);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after ?? throw.
    /// The name is logged first and so is on record even if the exception is caught.
    /// </summary>
    private static KeyNotFoundException Missing(string kind, string name)
    {
        Log.Write($"The given key '{name}' was not present in the dictionary.");
        return new KeyNotFoundException(kind + name + " 不存在呀");
    }
}
