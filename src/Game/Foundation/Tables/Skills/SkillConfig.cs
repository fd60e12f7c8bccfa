namespace Lanternfall.Game.Tables;

/// <summary>A weapon, passive or monster skill. Times are in seconds and distances in world units.</summary>
public sealed class SkillConfig : RowAsset
{
    /// <summary>The class that runs it.</summary>
    public SkillEnum skillType;

    /// <summary>Display name.</summary>
    public string skillName = "";

    /// <summary>Description.</summary>
    public string desc = "";

    /// <summary>Which tag bonus raises its damage.</summary>
    public SkillTag tag;

    /// <summary>Unlocked in the pick record from the start.</summary>
    public bool initIsUnlock;

    /// <summary>The result of a merge; never offered as a plain card.</summary>
    public bool isSuper;

    /// <summary>Does not fire; offered from battle level 4 and kept in a passive slot.</summary>
    public bool isPassiveSkill;

    /// <summary>Never offered, shown or counted in the damage statistics.</summary>
    public bool isHiddenSkill;

    /// <summary>Granted by equipment; not offered as a new card.</summary>
    public bool isEquipSkill;

    /// <summary>Offered only once a talent has added it to the pool.</summary>
    public bool isTalentSkill;

    /// <summary>Not used.</summary>
    public bool isHideCard;

    /// <summary>How it merges into a super weapon.</summary>
    public SkillSynthesis skillSynthesis = new();

    /// <summary>Icon on cards, slots and lists.</summary>
    public Sprite? icon;

    /// <summary>Its highest level.</summary>
    public int maxLv;

    /// <summary>Lowest and highest multiple of attack that a hit deals.</summary>
    public List<float> damageRatio = [];

    /// <summary>Seconds between two fires.</summary>
    public float cd;

    /// <summary>Projectiles or strikes per fire.</summary>
    public int fireBulletCount;

    /// <summary>Seconds between the projectiles of one fire.</summary>
    public float fireInterval;

    /// <summary>Seconds between two damage ticks of an area.</summary>
    public float damageInterval;

    /// <summary>Knock-back force, less the monster's mass.</summary>
    public float hitForce;

    /// <summary>Seconds of knock-back.</summary>
    public float hitForceTime;

    /// <summary>What it aims at; a monster's enemy is the hero.</summary>
    public SkillTargetType targetType;

    /// <summary>Degrees between the projectiles of a fan.</summary>
    public float fireAngle;

    /// <summary>The fan is centred on the aim.</summary>
    public bool isSymmetricalAngle;

    /// <summary>Projectile speed, in units per second.</summary>
    public float bulletMoveSpeed;

    /// <summary>SlalomShield: acceleration, in units per second squared.</summary>
    public float bulletMoveAccSpeed;

    /// <summary>Not used.</summary>
    public float bulletMaxScale;

    /// <summary>Not used.</summary>
    public float bulletScaleAccSpeed;

    /// <summary>Super SlalomShield: seconds before it turns back.</summary>
    public float passTimeToBack;

    /// <summary>Whip: upward offset of a lash.</summary>
    public float bulletUpOffset;

    /// <summary>Bullet: greatest random offset across the aim.</summary>
    public float bulletUpDownRandomOffset;

    /// <summary>BulletSpeedUpPercent applies to it.</summary>
    public bool bulletMoveSpeedAddition;

    /// <summary>AtkRangeUpPercent applies to it.</summary>
    public bool atkRangeUpAddition;

    /// <summary>CheckMonsterKill, ForceVelocity, ThunderSpear: the distance within which it acts.</summary>
    public float atkCheckRange;

    /// <summary>Seconds that a projectile or summon lives.</summary>
    public float recoveryDuration;

    /// <summary>Hits that use a projectile up; 0 for no limit.</summary>
    public int recoveryOnColliderCount;

    /// <summary>A projectile ends when it leaves the view.</summary>
    public bool recoveryOutOfCamera;

    /// <summary>A projectile bounces instead of leaving.</summary>
    public bool bounceWall;

    /// <summary>A projectile's picture turns the way it flies.</summary>
    public bool autoSyncMoveDirRotation;

    /// <summary>Constant acceleration of a projectile, in units per second squared.</summary>
    public Vector2 moveAccel;

    /// <summary>MagicElves: radius of the orbit.</summary>
    public float radius;

    /// <summary>BirdBoom: distance from the hero at which it explodes.</summary>
    public float birdBoomRange;

    /// <summary>Shield: seconds of invincibility.</summary>
    public float invincibleTime;

    /// <summary>CircularAxe: radius of the extra-damage zone.</summary>
    public float moreHurtRadius;

    /// <summary>Not used.</summary>
    public float bloodBuffTime;

    /// <summary>Not used.</summary>
    public float bloodBuffCdTime;

    /// <summary>Bullet, BulletAngle: the skill goes once its projectiles are used up.</summary>
    public bool emptyBulletRemove;

    /// <summary>Seconds that a passive skill or summoned effect lasts.</summary>
    public float removeInTime;

    /// <summary>CheckMonsterKill: kills that set it off.</summary>
    public int killMonsterCount;

    /// <summary>HellFire: seconds that the on-hit bonuses last.</summary>
    public float onHurtEnemyAdditionRemoveInTime;

    /// <summary>HellFire: bonuses while it keeps hitting.</summary>
    public List<AdditionCount> onHurtEnemyAddition = [];

    /// <summary>MoveCrit: seconds of walking that charge it.</summary>
    public float moveChargeTime;

    /// <summary>MoveCrit: seconds that the critical state lasts.</summary>
    public float critTime;

    /// <summary>Least damage of a hit on a monster.</summary>
    public int minHurt;

    /// <summary>Its projectile or effect.</summary>
    public LoadAssetReferenceTemplate effectPrefab = new();

    /// <summary>A second template, for the classes that have one.</summary>
    public LoadAssetReferenceTemplate effectPrefab2 = new();

    /// <summary>Buffs put on the monsters that it hits.</summary>
    [Ref<BuffConfig>] public List<string> buffIdList = [];

    /// <summary>Played when it fires.</summary>
    public AudioClipConfig fireAudioConfig = new();

    /// <summary>Bonuses gained at each level, from 1.</summary>
    [Ascending] public List<AdditionCount> additionCountList = [];
}

/// <summary>A merge, offered when the skill is at its highest level and the other skill is owned.</summary>
public sealed class SkillSynthesis
{
    /// <summary>The skill merges.</summary>
    public bool canSynthesis;

    /// <summary>The other skill.</summary>
    [Ref<SkillConfig>] public string needSkillId = "";

    /// <summary>The super weapon that it becomes.</summary>
    [Ref<SkillConfig>] public string resultSkillId = "";
}
