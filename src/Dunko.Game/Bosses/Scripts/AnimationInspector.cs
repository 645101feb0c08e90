namespace Dunko.Game.Bosses;

/// <summary>One step of a script: what to do, and the parameters that kind of step reads.</summary>
public sealed class AnimationInspector
{
    /// <summary>The kinds of step.</summary>
    public enum AnimationType
    {
        SetIdle, Wait, Jump, Land, TargetPlayer, SetSpeed, Rage,
        Dunko_AutoMove, Dunko_Exclamation, ZoomOut, Show_Text, StartFight, CloseDoor, Dunko_SetLook, Dunko_Dance,
        Game_Wait, None, Dunko_Zoom_in, BackToMenu,
        Laser_Idle, Laser_Shield_Off, Laser_GoToDunko, Laser_PrepareForLasers, Laser_CreateLasers, Laser_TurnOffLasers,
        Laser_IdleNoShield, Laser_IncreaseSpeed, Laser_Intro,
        Boxer_MoveAligned, Boxer_GoToDunko, Boxer_FirstAttack, Boxer_BackToCorner, Boxer_CheckNewStrategy,
        Forest_Idle, Forest_Attack, Forest_Recovery, Forest_CheckNewStrategy, Forest_Intro,
        Duck_SpawnDunkos, Duck_Dizzy, Duck_CheckIntroEnd, Duck_SetIdle,
        Boss_Drop_Key, Resume_Game, Narrow_View, Game_Shake, Bridge_Explosion, Dunko_Animation, Play_Animation,
        DoorTransition, Remove_Narrow_View, Save_Bridge,
        Laser_TripleShield,
        Biker_MoveAround, Biker_NewMaxSpeed, Biker_Taunt, Biker_DeactivateSpikes, Biker_ActivateSpikes, Biker_Dash,
        Biker_MoveInvulnerable, Biker_NewRandomTimer,
    }

    /// <summary>What the biker does each time its ride timer runs out.</summary>
    public enum ActionOnStop { None, StopAndContinue, Flip, RandomContinueOrFlip, DropBomb, Vulnerable }

    public AnimationType animationType;

    /// <summary>Seconds: of a wait, before a landing, that the extra shields stay up, or at most before the biker acts.</summary>
    public float waitTime;

    public float jumpTime = 0.4f;
    public float landTime = 0.2f;

    /// <summary>Where to land, in board pixels, unless the landing is random or aimed.</summary>
    public Vector2 landPos;
    public bool targetPlayer;
    public bool randomLandPos;

    /// <summary>Rage: only build up to it. Laser_Idle: raise the shield. Rides: go clockwise.</summary>
    public bool boolData;

    /// <summary>Rides: set off at once, not after one tile's time.</summary>
    public bool boolData2;

    public float speedToSet = 1;
    public Direction movingDir;

    /// <summary>Tiles to walk, or bombs for the biker to drop.</summary>
    public int amountToMove;

    public string textToShow = "";
    public string dunkoState = "dunkoTalking";

    /// <summary>The gate to close, or the door to go through.</summary>
    public GameObject? doorToClose;

    /// <summary>Pixels per second: the laser boss's walk, or the biker's top speed.</summary>
    public int newChaseSpeed = 640;

    public Vec2 explosionOffset;
    public GameObject? gameObjectWithAnimation;
    public string animationName = "";

    /// <summary>Seconds: between two extra shields, or at least before the biker acts.</summary>
    public float floatValue;

    /// <summary>The biker's deceleration.</summary>
    public int intData;

    /// <summary>The step has run in this loop of its script.</summary>
    public bool played;

    /// <summary>The step runs in the first loop only.</summary>
    public bool playOnce;

    public ActionOnStop actionOnStop;
}
