using System.Diagnostics.CodeAnalysis;

namespace Zorvs;

/// <summary>
/// One accessor per game text. Each returns the term's text in the current language, read afresh on
/// every call, with its placeholders left for the caller to fill; null when the term data lacks it.
/// </summary>
public static class ScriptLocalization
{
    /// <summary>The text of the term "FireBall".</summary>
    public static string? FireBall => Term("FireBall");

    /// <summary>The text of the term "FireBallMent0".</summary>
    public static string? FireBallMent0 => Term("FireBallMent0");

    /// <summary>The text of the term "FireBallMent1".</summary>
    public static string? FireBallMent1 => Term("FireBallMent1");

    /// <summary>The text of the term "FireBallMent2".</summary>
    public static string? FireBallMent2 => Term("FireBallMent2");

    /// <summary>The text of the term "FireBallMent3".</summary>
    public static string? FireBallMent3 => Term("FireBallMent3");

    /// <summary>The text of the term "FireBallMythicChar0".</summary>
    public static string? FireBallMythicChar0 => Term("FireBallMythicChar0");

    /// <summary>The text of the term "FireBallMythicChar1".</summary>
    public static string? FireBallMythicChar1 => Term("FireBallMythicChar1");

    /// <summary>The text of the term "FireBallMythicChar1Per".</summary>
    public static string? FireBallMythicChar1Per => Term("FireBallMythicChar1Per");

    /// <summary>The text of the term "FireBallMythicChar2".</summary>
    public static string? FireBallMythicChar2 => Term("FireBallMythicChar2");

    /// <summary>The text of the term "FireBallMythicChar2Per".</summary>
    public static string? FireBallMythicChar2Per => Term("FireBallMythicChar2Per");

    /// <summary>The text of the term "FireBallOverChar".</summary>
    public static string? FireBallOverChar => Term("FireBallOverChar");

    /// <summary>The text of the term "FireBreath".</summary>
    public static string? FireBreath => Term("FireBreath");

    /// <summary>The text of the term "FireBreathMent0".</summary>
    public static string? FireBreathMent0 => Term("FireBreathMent0");

    /// <summary>The text of the term "FireBreathMent1".</summary>
    public static string? FireBreathMent1 => Term("FireBreathMent1");

    /// <summary>The text of the term "FireBreathMent2".</summary>
    public static string? FireBreathMent2 => Term("FireBreathMent2");

    /// <summary>The text of the term "FireBreathMent3".</summary>
    public static string? FireBreathMent3 => Term("FireBreathMent3");

    /// <summary>The text of the term "FireBreathMythicChar0".</summary>
    public static string? FireBreathMythicChar0 => Term("FireBreathMythicChar0");

    /// <summary>The text of the term "FireBreathMythicChar0Per".</summary>
    public static string? FireBreathMythicChar0Per => Term("FireBreathMythicChar0Per");

    /// <summary>The text of the term "FireBreathMythicChar1".</summary>
    public static string? FireBreathMythicChar1 => Term("FireBreathMythicChar1");

    /// <summary>The text of the term "FireBreathMythicChar1Per".</summary>
    public static string? FireBreathMythicChar1Per => Term("FireBreathMythicChar1Per");

    /// <summary>The text of the term "FireBreathMythicChar2".</summary>
    public static string? FireBreathMythicChar2 => Term("FireBreathMythicChar2");

    /// <summary>The text of the term "FireBreathOverChar".</summary>
    public static string? FireBreathOverChar => Term("FireBreathOverChar");

    /// <summary>The text of the term "Explosion".</summary>
    public static string? Explosion => Term("Explosion");

    /// <summary>The text of the term "ExplosionMent0".</summary>
    public static string? ExplosionMent0 => Term("ExplosionMent0");

    /// <summary>The text of the term "ExplosionMent1".</summary>
    public static string? ExplosionMent1 => Term("ExplosionMent1");

    /// <summary>The text of the term "ExplosionMent2".</summary>
    public static string? ExplosionMent2 => Term("ExplosionMent2");

    /// <summary>The text of the term "ExplosionMent3".</summary>
    public static string? ExplosionMent3 => Term("ExplosionMent3");

    /// <summary>The text of the term "ExplosionMythicChar0".</summary>
    public static string? ExplosionMythicChar0 => Term("ExplosionMythicChar0");

    /// <summary>The text of the term "ExplosionMythicChar0Per".</summary>
    public static string? ExplosionMythicChar0Per => Term("ExplosionMythicChar0Per");

    /// <summary>The text of the term "ExplosionMythicChar1".</summary>
    public static string? ExplosionMythicChar1 => Term("ExplosionMythicChar1");

    /// <summary>The text of the term "ExplosionMythicChar1Per".</summary>
    public static string? ExplosionMythicChar1Per => Term("ExplosionMythicChar1Per");

    /// <summary>The text of the term "ExplosionMythicChar2".</summary>
    public static string? ExplosionMythicChar2 => Term("ExplosionMythicChar2");

    /// <summary>The text of the term "ExplosionOverChar".</summary>
    public static string? ExplosionOverChar => Term("ExplosionOverChar");

    /// <summary>The text of the term "Meteor".</summary>
    public static string? Meteor => Term("Meteor");

    /// <summary>The text of the term "MeteorMent0".</summary>
    public static string? MeteorMent0 => Term("MeteorMent0");

    /// <summary>The text of the term "MeteorMent1".</summary>
    public static string? MeteorMent1 => Term("MeteorMent1");

    /// <summary>The text of the term "MeteorMent2".</summary>
    public static string? MeteorMent2 => Term("MeteorMent2");

    /// <summary>The text of the term "MeteorMent3".</summary>
    public static string? MeteorMent3 => Term("MeteorMent3");

    /// <summary>The text of the term "MeteorMythicChar0".</summary>
    public static string? MeteorMythicChar0 => Term("MeteorMythicChar0");

    /// <summary>The text of the term "MeteorMythicChar0Per".</summary>
    public static string? MeteorMythicChar0Per => Term("MeteorMythicChar0Per");

    /// <summary>The text of the term "MeteorMythicChar1".</summary>
    public static string? MeteorMythicChar1 => Term("MeteorMythicChar1");

    /// <summary>The text of the term "MeteorMythicChar1Per".</summary>
    public static string? MeteorMythicChar1Per => Term("MeteorMythicChar1Per");

    /// <summary>The text of the term "MeteorMythicChar2".</summary>
    public static string? MeteorMythicChar2 => Term("MeteorMythicChar2");

    /// <summary>The text of the term "MeteorOverChar".</summary>
    public static string? MeteorOverChar => Term("MeteorOverChar");

    /// <summary>The text of the term "ChainSpark".</summary>
    public static string? ChainSpark => Term("ChainSpark");

    /// <summary>The text of the term "ChainSparkMent0".</summary>
    public static string? ChainSparkMent0 => Term("ChainSparkMent0");

    /// <summary>The text of the term "ChainSparkMent1".</summary>
    public static string? ChainSparkMent1 => Term("ChainSparkMent1");

    /// <summary>The text of the term "ChainSparkMent2".</summary>
    public static string? ChainSparkMent2 => Term("ChainSparkMent2");

    /// <summary>The text of the term "ChainSparkMent3".</summary>
    public static string? ChainSparkMent3 => Term("ChainSparkMent3");

    /// <summary>The text of the term "ChainSparkMythicChar0".</summary>
    public static string? ChainSparkMythicChar0 => Term("ChainSparkMythicChar0");

    /// <summary>The text of the term "ChainSparkMythicChar0Per".</summary>
    public static string? ChainSparkMythicChar0Per => Term("ChainSparkMythicChar0Per");

    /// <summary>The text of the term "ChainSparkMythicChar1".</summary>
    public static string? ChainSparkMythicChar1 => Term("ChainSparkMythicChar1");

    /// <summary>The text of the term "ChainSparkMythicChar1Per".</summary>
    public static string? ChainSparkMythicChar1Per => Term("ChainSparkMythicChar1Per");

    /// <summary>The text of the term "ChainSparkMythicChar2".</summary>
    public static string? ChainSparkMythicChar2 => Term("ChainSparkMythicChar2");

    /// <summary>The text of the term "ChainSparkMythicChar2Per".</summary>
    public static string? ChainSparkMythicChar2Per => Term("ChainSparkMythicChar2Per");

    /// <summary>The text of the term "ChainSparkOverChar".</summary>
    public static string? ChainSparkOverChar => Term("ChainSparkOverChar");

    /// <summary>The text of the term "FireTornado".</summary>
    public static string? FireTornado => Term("FireTornado");

    /// <summary>The text of the term "FireTornadoMent0".</summary>
    public static string? FireTornadoMent0 => Term("FireTornadoMent0");

    /// <summary>The text of the term "FireTornadoMent1".</summary>
    public static string? FireTornadoMent1 => Term("FireTornadoMent1");

    /// <summary>The text of the term "FireTornadoMent2".</summary>
    public static string? FireTornadoMent2 => Term("FireTornadoMent2");

    /// <summary>The text of the term "FireTornadoMent3".</summary>
    public static string? FireTornadoMent3 => Term("FireTornadoMent3");

    /// <summary>The text of the term "FireTornadoMythicChar0".</summary>
    public static string? FireTornadoMythicChar0 => Term("FireTornadoMythicChar0");

    /// <summary>The text of the term "FireTornadoMythicChar0Per".</summary>
    public static string? FireTornadoMythicChar0Per => Term("FireTornadoMythicChar0Per");

    /// <summary>The text of the term "FireTornadoMythicChar1".</summary>
    public static string? FireTornadoMythicChar1 => Term("FireTornadoMythicChar1");

    /// <summary>The text of the term "FireTornadoMythicChar1Per".</summary>
    public static string? FireTornadoMythicChar1Per => Term("FireTornadoMythicChar1Per");

    /// <summary>The text of the term "FireTornadoMythicChar2".</summary>
    public static string? FireTornadoMythicChar2 => Term("FireTornadoMythicChar2");

    /// <summary>The text of the term "FireTornadoOverChar".</summary>
    public static string? FireTornadoOverChar => Term("FireTornadoOverChar");

    /// <summary>The text of the term "FireRain".</summary>
    public static string? FireRain => Term("FireRain");

    /// <summary>The text of the term "FireRainMent0".</summary>
    public static string? FireRainMent0 => Term("FireRainMent0");

    /// <summary>The text of the term "FireRainMent1".</summary>
    public static string? FireRainMent1 => Term("FireRainMent1");

    /// <summary>The text of the term "FireRainMent2".</summary>
    public static string? FireRainMent2 => Term("FireRainMent2");

    /// <summary>The text of the term "FireRainMent3".</summary>
    public static string? FireRainMent3 => Term("FireRainMent3");

    /// <summary>The text of the term "FireRainMythicChar0".</summary>
    public static string? FireRainMythicChar0 => Term("FireRainMythicChar0");

    /// <summary>The text of the term "FireRainMythicChar0Per".</summary>
    public static string? FireRainMythicChar0Per => Term("FireRainMythicChar0Per");

    /// <summary>The text of the term "FireRainMythicChar1".</summary>
    public static string? FireRainMythicChar1 => Term("FireRainMythicChar1");

    /// <summary>The text of the term "FireRainMythicChar1Per".</summary>
    public static string? FireRainMythicChar1Per => Term("FireRainMythicChar1Per");

    /// <summary>The text of the term "FireRainMythicChar2".</summary>
    public static string? FireRainMythicChar2 => Term("FireRainMythicChar2");

    /// <summary>The text of the term "FireRainMythicChar2Per".</summary>
    public static string? FireRainMythicChar2Per => Term("FireRainMythicChar2Per");

    /// <summary>The text of the term "FireRainOverChar".</summary>
    public static string? FireRainOverChar => Term("FireRainOverChar");

    /// <summary>The text of the term "FireBounce".</summary>
    public static string? FireBounce => Term("FireBounce");

    /// <summary>The text of the term "FireBounceMent0".</summary>
    public static string? FireBounceMent0 => Term("FireBounceMent0");

    /// <summary>The text of the term "FireBounceMent1".</summary>
    public static string? FireBounceMent1 => Term("FireBounceMent1");

    /// <summary>The text of the term "FireBounceMent2".</summary>
    public static string? FireBounceMent2 => Term("FireBounceMent2");

    /// <summary>The text of the term "FireBounceMent3".</summary>
    public static string? FireBounceMent3 => Term("FireBounceMent3");

    /// <summary>The text of the term "FireBounceMythicChar0".</summary>
    public static string? FireBounceMythicChar0 => Term("FireBounceMythicChar0");

    /// <summary>The text of the term "FireBounceMythicChar0Per".</summary>
    public static string? FireBounceMythicChar0Per => Term("FireBounceMythicChar0Per");

    /// <summary>The text of the term "FireBounceMythicChar1".</summary>
    public static string? FireBounceMythicChar1 => Term("FireBounceMythicChar1");

    /// <summary>The text of the term "FireBounceMythicChar2".</summary>
    public static string? FireBounceMythicChar2 => Term("FireBounceMythicChar2");

    /// <summary>The text of the term "FireBounceMythicChar2Per".</summary>
    public static string? FireBounceMythicChar2Per => Term("FireBounceMythicChar2Per");

    /// <summary>The text of the term "FireBounceOverChar".</summary>
    public static string? FireBounceOverChar => Term("FireBounceOverChar");

    /// <summary>The text of the term "FlameSword".</summary>
    public static string? FlameSword => Term("FlameSword");

    /// <summary>The text of the term "FlameSwordMent0".</summary>
    public static string? FlameSwordMent0 => Term("FlameSwordMent0");

    /// <summary>The text of the term "FlameSwordMent1".</summary>
    public static string? FlameSwordMent1 => Term("FlameSwordMent1");

    /// <summary>The text of the term "FlameSwordMent2".</summary>
    public static string? FlameSwordMent2 => Term("FlameSwordMent2");

    /// <summary>The text of the term "FlameSwordMent3".</summary>
    public static string? FlameSwordMent3 => Term("FlameSwordMent3");

    /// <summary>The text of the term "FlameSwordMythicChar0".</summary>
    public static string? FlameSwordMythicChar0 => Term("FlameSwordMythicChar0");

    /// <summary>The text of the term "FlameSwordMythicChar0Per".</summary>
    public static string? FlameSwordMythicChar0Per => Term("FlameSwordMythicChar0Per");

    /// <summary>The text of the term "FlameSwordMythicChar1".</summary>
    public static string? FlameSwordMythicChar1 => Term("FlameSwordMythicChar1");

    /// <summary>The text of the term "FlameSwordMythicChar1Per".</summary>
    public static string? FlameSwordMythicChar1Per => Term("FlameSwordMythicChar1Per");

    /// <summary>The text of the term "FlameSwordMythicChar2".</summary>
    public static string? FlameSwordMythicChar2 => Term("FlameSwordMythicChar2");

    /// <summary>The text of the term "FlameSwordMythicChar2Per".</summary>
    public static string? FlameSwordMythicChar2Per => Term("FlameSwordMythicChar2Per");

    /// <summary>The text of the term "FlameSwordOverChar".</summary>
    public static string? FlameSwordOverChar => Term("FlameSwordOverChar");

    /// <summary>The text of the term "HellFire".</summary>
    public static string? HellFire => Term("HellFire");

    /// <summary>The text of the term "HellFireMent0".</summary>
    public static string? HellFireMent0 => Term("HellFireMent0");

    /// <summary>The text of the term "HellFireMent1".</summary>
    public static string? HellFireMent1 => Term("HellFireMent1");

    /// <summary>The text of the term "HellFireMent2".</summary>
    public static string? HellFireMent2 => Term("HellFireMent2");

    /// <summary>The text of the term "HellFireMent3".</summary>
    public static string? HellFireMent3 => Term("HellFireMent3");

    /// <summary>The text of the term "HellFireMythicChar0".</summary>
    public static string? HellFireMythicChar0 => Term("HellFireMythicChar0");

    /// <summary>The text of the term "HellFireMythicChar0Per".</summary>
    public static string? HellFireMythicChar0Per => Term("HellFireMythicChar0Per");

    /// <summary>The text of the term "HellFireMythicChar1".</summary>
    public static string? HellFireMythicChar1 => Term("HellFireMythicChar1");

    /// <summary>The text of the term "HellFireMythicChar1Per".</summary>
    public static string? HellFireMythicChar1Per => Term("HellFireMythicChar1Per");

    /// <summary>The text of the term "HellFireMythicChar2".</summary>
    public static string? HellFireMythicChar2 => Term("HellFireMythicChar2");

    /// <summary>The text of the term "HellFireMythicChar2Per".</summary>
    public static string? HellFireMythicChar2Per => Term("HellFireMythicChar2Per");

    /// <summary>The text of the term "HellFireOverChar".</summary>
    public static string? HellFireOverChar => Term("HellFireOverChar");

    /// <summary>The text of the term "BossArtifactMent".</summary>
    public static string? BossArtifactMent => Term("BossArtifactMent");

    /// <summary>The text of the term "BossArtifactMent0".</summary>
    public static string? BossArtifactMent0 => Term("BossArtifactMent0");

    /// <summary>The text of the term "BossArtifactMent1".</summary>
    public static string? BossArtifactMent1 => Term("BossArtifactMent1");

    /// <summary>The text of the term "BossArtifactMent2".</summary>
    public static string? BossArtifactMent2 => Term("BossArtifactMent2");

    /// <summary>The text of the term "BossArtifactMent3".</summary>
    public static string? BossArtifactMent3 => Term("BossArtifactMent3");

    /// <summary>The text of the term "BossArtifactMent4".</summary>
    public static string? BossArtifactMent4 => Term("BossArtifactMent4");

    /// <summary>The text of the term "BossArtifactMent5".</summary>
    public static string? BossArtifactMent5 => Term("BossArtifactMent5");

    /// <summary>The text of the term "BossArtifactMent6".</summary>
    public static string? BossArtifactMent6 => Term("BossArtifactMent6");

    /// <summary>The text of the term "BossArtifactMent7".</summary>
    public static string? BossArtifactMent7 => Term("BossArtifactMent7");

    /// <summary>The text of the term "BossArtifactMent8".</summary>
    public static string? BossArtifactMent8 => Term("BossArtifactMent8");

    /// <summary>The text of the term "BossArtifactMent9".</summary>
    public static string? BossArtifactMent9 => Term("BossArtifactMent9");

    /// <summary>The text of the term "BossArtifactMent10".</summary>
    public static string? BossArtifactMent10 => Term("BossArtifactMent10");

    /// <summary>The text of the term "BossArtifactMent11".</summary>
    public static string? BossArtifactMent11 => Term("BossArtifactMent11");

    /// <summary>The text of the term "BossArtifactMent12".</summary>
    public static string? BossArtifactMent12 => Term("BossArtifactMent12");

    /// <summary>The text of the term "BossArtifactMent13".</summary>
    public static string? BossArtifactMent13 => Term("BossArtifactMent13");

    /// <summary>The text of the term "BossArtifactMent14".</summary>
    public static string? BossArtifactMent14 => Term("BossArtifactMent14");

    /// <summary>The text of the term "BossArtifactMent15".</summary>
    public static string? BossArtifactMent15 => Term("BossArtifactMent15");

    /// <summary>The text of the term "BossArtifactMent16".</summary>
    public static string? BossArtifactMent16 => Term("BossArtifactMent16");

    /// <summary>The text of the term "BossArtifactMent17".</summary>
    public static string? BossArtifactMent17 => Term("BossArtifactMent17");

    /// <summary>The text of the term "BossArtifactMent18".</summary>
    public static string? BossArtifactMent18 => Term("BossArtifactMent18");

    /// <summary>The text of the term "BossArtifactMent19".</summary>
    public static string? BossArtifactMent19 => Term("BossArtifactMent19");

    /// <summary>The text of the term "BossArtifactMent20".</summary>
    public static string? BossArtifactMent20 => Term("BossArtifactMent20");

    /// <summary>The text of the term "BossArtifactMent21".</summary>
    public static string? BossArtifactMent21 => Term("BossArtifactMent21");

    /// <summary>The text of the term "BossArtifactMent22".</summary>
    public static string? BossArtifactMent22 => Term("BossArtifactMent22");

    /// <summary>The text of the term "BossArtifactMent23".</summary>
    public static string? BossArtifactMent23 => Term("BossArtifactMent23");

    /// <summary>The text of the term "BossArtifactMent24".</summary>
    public static string? BossArtifactMent24 => Term("BossArtifactMent24");

    /// <summary>The text of the term "BossArtifactMent25".</summary>
    public static string? BossArtifactMent25 => Term("BossArtifactMent25");

    /// <summary>The text of the term "BossArtifactMent26".</summary>
    public static string? BossArtifactMent26 => Term("BossArtifactMent26");

    /// <summary>The text of the term "BossArtifactMent27".</summary>
    public static string? BossArtifactMent27 => Term("BossArtifactMent27");

    /// <summary>The text of the term "BossArtifactMent28".</summary>
    public static string? BossArtifactMent28 => Term("BossArtifactMent28");

    /// <summary>The text of the term "BossArtifactMent29".</summary>
    public static string? BossArtifactMent29 => Term("BossArtifactMent29");

    /// <summary>The text of the term "BossArtifactMent30".</summary>
    public static string? BossArtifactMent30 => Term("BossArtifactMent30");

    /// <summary>The text of the term "BossArtifactMent31".</summary>
    public static string? BossArtifactMent31 => Term("BossArtifactMent31");

    /// <summary>The text of the term "BossArtifactMent32".</summary>
    public static string? BossArtifactMent32 => Term("BossArtifactMent32");

    /// <summary>The text of the term "BossArtifactMent33".</summary>
    public static string? BossArtifactMent33 => Term("BossArtifactMent33");

    /// <summary>The text of the term "BossArtifactMent34".</summary>
    public static string? BossArtifactMent34 => Term("BossArtifactMent34");

    /// <summary>The text of the term "BossArtifactMent35".</summary>
    public static string? BossArtifactMent35 => Term("BossArtifactMent35");

    /// <summary>The text of the term "BossArtifact".</summary>
    public static string? BossArtifact => Term("BossArtifact");

    /// <summary>The text of the term "BossArtifact0".</summary>
    public static string? BossArtifact0 => Term("BossArtifact0");

    /// <summary>The text of the term "BossArtifact1".</summary>
    public static string? BossArtifact1 => Term("BossArtifact1");

    /// <summary>The text of the term "BossArtifact2".</summary>
    public static string? BossArtifact2 => Term("BossArtifact2");

    /// <summary>The text of the term "BossArtifact3".</summary>
    public static string? BossArtifact3 => Term("BossArtifact3");

    /// <summary>The text of the term "BossArtifact4".</summary>
    public static string? BossArtifact4 => Term("BossArtifact4");

    /// <summary>The text of the term "BossArtifact5".</summary>
    public static string? BossArtifact5 => Term("BossArtifact5");

    /// <summary>The text of the term "BossArtifact6".</summary>
    public static string? BossArtifact6 => Term("BossArtifact6");

    /// <summary>The text of the term "BossArtifact7".</summary>
    public static string? BossArtifact7 => Term("BossArtifact7");

    /// <summary>The text of the term "BossArtifact8".</summary>
    public static string? BossArtifact8 => Term("BossArtifact8");

    /// <summary>The text of the term "BossArtifact9".</summary>
    public static string? BossArtifact9 => Term("BossArtifact9");

    /// <summary>The text of the term "BossArtifact10".</summary>
    public static string? BossArtifact10 => Term("BossArtifact10");

    /// <summary>The text of the term "BossArtifact11".</summary>
    public static string? BossArtifact11 => Term("BossArtifact11");

    /// <summary>The text of the term "BossArtifact12".</summary>
    public static string? BossArtifact12 => Term("BossArtifact12");

    /// <summary>The text of the term "BossArtifact13".</summary>
    public static string? BossArtifact13 => Term("BossArtifact13");

    /// <summary>The text of the term "BossArtifact14".</summary>
    public static string? BossArtifact14 => Term("BossArtifact14");

    /// <summary>The text of the term "BossArtifact15".</summary>
    public static string? BossArtifact15 => Term("BossArtifact15");

    /// <summary>The text of the term "BossArtifact16".</summary>
    public static string? BossArtifact16 => Term("BossArtifact16");

    /// <summary>The text of the term "BossArtifact17".</summary>
    public static string? BossArtifact17 => Term("BossArtifact17");

    /// <summary>The text of the term "BossArtifact18".</summary>
    public static string? BossArtifact18 => Term("BossArtifact18");

    /// <summary>The text of the term "BossArtifact19".</summary>
    public static string? BossArtifact19 => Term("BossArtifact19");

    /// <summary>The text of the term "BossArtifact20".</summary>
    public static string? BossArtifact20 => Term("BossArtifact20");

    /// <summary>The text of the term "BossArtifact21".</summary>
    public static string? BossArtifact21 => Term("BossArtifact21");

    /// <summary>The text of the term "BossArtifact22".</summary>
    public static string? BossArtifact22 => Term("BossArtifact22");

    /// <summary>The text of the term "BossArtifact23".</summary>
    public static string? BossArtifact23 => Term("BossArtifact23");

    /// <summary>The text of the term "BossArtifact24".</summary>
    public static string? BossArtifact24 => Term("BossArtifact24");

    /// <summary>The text of the term "BossArtifact25".</summary>
    public static string? BossArtifact25 => Term("BossArtifact25");

    /// <summary>The text of the term "BossArtifact26".</summary>
    public static string? BossArtifact26 => Term("BossArtifact26");

    /// <summary>The text of the term "BossArtifact27".</summary>
    public static string? BossArtifact27 => Term("BossArtifact27");

    /// <summary>The text of the term "BossArtifact28".</summary>
    public static string? BossArtifact28 => Term("BossArtifact28");

    /// <summary>The text of the term "BossArtifact29".</summary>
    public static string? BossArtifact29 => Term("BossArtifact29");

    /// <summary>The text of the term "BossArtifact30".</summary>
    public static string? BossArtifact30 => Term("BossArtifact30");

    /// <summary>The text of the term "BossArtifact31".</summary>
    public static string? BossArtifact31 => Term("BossArtifact31");

    /// <summary>The text of the term "BossArtifact32".</summary>
    public static string? BossArtifact32 => Term("BossArtifact32");

    /// <summary>The text of the term "BossArtifact33".</summary>
    public static string? BossArtifact33 => Term("BossArtifact33");

    /// <summary>The text of the term "BossArtifact34".</summary>
    public static string? BossArtifact34 => Term("BossArtifact34");

    /// <summary>The text of the term "BossArtifact35".</summary>
    public static string? BossArtifact35 => Term("BossArtifact35");

    /// <summary>The text of the term "BossStageName1".</summary>
    public static string? BossStageName1 => Term("BossStageName1");

    /// <summary>The text of the term "BossStageName2".</summary>
    public static string? BossStageName2 => Term("BossStageName2");

    /// <summary>The text of the term "BossStageName3".</summary>
    public static string? BossStageName3 => Term("BossStageName3");

    /// <summary>The text of the term "BossStageName4".</summary>
    public static string? BossStageName4 => Term("BossStageName4");

    /// <summary>The text of the term "BossStageName5".</summary>
    public static string? BossStageName5 => Term("BossStageName5");

    /// <summary>The text of the term "BossStageName6".</summary>
    public static string? BossStageName6 => Term("BossStageName6");

    /// <summary>The text of the term "BossStageName7".</summary>
    public static string? BossStageName7 => Term("BossStageName7");

    /// <summary>The text of the term "BossStageName8".</summary>
    public static string? BossStageName8 => Term("BossStageName8");

    /// <summary>The text of the term "BossStageName9".</summary>
    public static string? BossStageName9 => Term("BossStageName9");

    /// <summary>The text of the term "BossStageName10".</summary>
    public static string? BossStageName10 => Term("BossStageName10");

    /// <summary>The text of the term "BossStageName11".</summary>
    public static string? BossStageName11 => Term("BossStageName11");

    /// <summary>The text of the term "BossStageName12".</summary>
    public static string? BossStageName12 => Term("BossStageName12");

    /// <summary>The text of the term "BossName0".</summary>
    public static string? BossName0 => Term("BossName0");

    /// <summary>The text of the term "BossName1".</summary>
    public static string? BossName1 => Term("BossName1");

    /// <summary>The text of the term "BossName2".</summary>
    public static string? BossName2 => Term("BossName2");

    /// <summary>The text of the term "BossName3".</summary>
    public static string? BossName3 => Term("BossName3");

    /// <summary>The text of the term "BossName4".</summary>
    public static string? BossName4 => Term("BossName4");

    /// <summary>The text of the term "BossName5".</summary>
    public static string? BossName5 => Term("BossName5");

    /// <summary>The text of the term "BossName6".</summary>
    public static string? BossName6 => Term("BossName6");

    /// <summary>The text of the term "BossName7".</summary>
    public static string? BossName7 => Term("BossName7");

    /// <summary>The text of the term "BossName8".</summary>
    public static string? BossName8 => Term("BossName8");

    /// <summary>The text of the term "BossName9".</summary>
    public static string? BossName9 => Term("BossName9");

    /// <summary>The text of the term "BossName10".</summary>
    public static string? BossName10 => Term("BossName10");

    /// <summary>The text of the term "BossName11".</summary>
    public static string? BossName11 => Term("BossName11");

    /// <summary>The text of the term "BossName12".</summary>
    public static string? BossName12 => Term("BossName12");

    /// <summary>The text of the term "BossName13".</summary>
    public static string? BossName13 => Term("BossName13");

    /// <summary>The text of the term "BossName14".</summary>
    public static string? BossName14 => Term("BossName14");

    /// <summary>The text of the term "BossName15".</summary>
    public static string? BossName15 => Term("BossName15");

    /// <summary>The text of the term "BossName16".</summary>
    public static string? BossName16 => Term("BossName16");

    /// <summary>The text of the term "BossName17".</summary>
    public static string? BossName17 => Term("BossName17");

    /// <summary>The text of the term "BossName18".</summary>
    public static string? BossName18 => Term("BossName18");

    /// <summary>The text of the term "BossName19".</summary>
    public static string? BossName19 => Term("BossName19");

    /// <summary>The text of the term "BossName20".</summary>
    public static string? BossName20 => Term("BossName20");

    /// <summary>The text of the term "BossName21".</summary>
    public static string? BossName21 => Term("BossName21");

    /// <summary>The text of the term "BossName22".</summary>
    public static string? BossName22 => Term("BossName22");

    /// <summary>The text of the term "BossName23".</summary>
    public static string? BossName23 => Term("BossName23");

    /// <summary>The text of the term "BossName24".</summary>
    public static string? BossName24 => Term("BossName24");

    /// <summary>The text of the term "BossName25".</summary>
    public static string? BossName25 => Term("BossName25");

    /// <summary>The text of the term "BossName26".</summary>
    public static string? BossName26 => Term("BossName26");

    /// <summary>The text of the term "BossName27".</summary>
    public static string? BossName27 => Term("BossName27");

    /// <summary>The text of the term "BossName28".</summary>
    public static string? BossName28 => Term("BossName28");

    /// <summary>The text of the term "BossName29".</summary>
    public static string? BossName29 => Term("BossName29");

    /// <summary>The text of the term "BossName30".</summary>
    public static string? BossName30 => Term("BossName30");

    /// <summary>The text of the term "BossName31".</summary>
    public static string? BossName31 => Term("BossName31");

    /// <summary>The text of the term "BossName32".</summary>
    public static string? BossName32 => Term("BossName32");

    /// <summary>The text of the term "BossName33".</summary>
    public static string? BossName33 => Term("BossName33");

    /// <summary>The text of the term "BossName34".</summary>
    public static string? BossName34 => Term("BossName34");

    /// <summary>The text of the term "BossName35".</summary>
    public static string? BossName35 => Term("BossName35");

    /// <summary>The text of the term "BossRaidClearMent".</summary>
    public static string? BossRaidClearMent => Term("BossRaidClearMent");

    /// <summary>The text of the term "BossRaidEnemyErrorMent".</summary>
    public static string? BossRaidEnemyErrorMent => Term("BossRaidEnemyErrorMent");

    /// <summary>The text of the term "BossRaidEnterInformMent".</summary>
    public static string? BossRaidEnterInformMent => Term("BossRaidEnterInformMent");

    /// <summary>The text of the term "BossRaidEnterInformMent2".</summary>
    public static string? BossRaidEnterInformMent2 => Term("BossRaidEnterInformMent2");

    /// <summary>The text of the term "BossRaidExitMent".</summary>
    public static string? BossRaidExitMent => Term("BossRaidExitMent");

    /// <summary>The text of the term "BossRaidFailManaMent".</summary>
    public static string? BossRaidFailManaMent => Term("BossRaidFailManaMent");

    /// <summary>The text of the term "BossRaidFailMent".</summary>
    public static string? BossRaidFailMent => Term("BossRaidFailMent");

    /// <summary>The text of the term "BossRaidFailTroopMent".</summary>
    public static string? BossRaidFailTroopMent => Term("BossRaidFailTroopMent");

    /// <summary>The text of the term "BossRaidGoDungeon".</summary>
    public static string? BossRaidGoDungeon => Term("BossRaidGoDungeon");

    /// <summary>The text of the term "BossRaidGoHome".</summary>
    public static string? BossRaidGoHome => Term("BossRaidGoHome");

    /// <summary>The text of the term "BossRaidJormungandJoinMent".</summary>
    public static string? BossRaidJormungandJoinMent => Term("BossRaidJormungandJoinMent");

    /// <summary>The text of the term "BossRaidKillFailMent".</summary>
    public static string? BossRaidKillFailMent => Term("BossRaidKillFailMent");

    /// <summary>The text of the term "BossRaidKillSucMent".</summary>
    public static string? BossRaidKillSucMent => Term("BossRaidKillSucMent");

    /// <summary>The text of the term "BossRaidMisionMent".</summary>
    public static string? BossRaidMisionMent => Term("BossRaidMisionMent");

    /// <summary>The text of the term "BossRaid_Home".</summary>
    public static string? BossRaid_Home => Term("BossRaid_Home");

    /// <summary>The text of the term "BossPass".</summary>
    public static string? BossPass => Term("BossPass");

    /// <summary>The text of the term "BossPassHaveNumErrorMent".</summary>
    public static string? BossPassHaveNumErrorMent => Term("BossPassHaveNumErrorMent");

    /// <summary>The text of the term "BossPassMent".</summary>
    public static string? BossPassMent => Term("BossPassMent");

    /// <summary>The text of the term "BossPassNeadsClearErrorMent".</summary>
    public static string? BossPassNeadsClearErrorMent => Term("BossPassNeadsClearErrorMent");

    /// <summary>The text of the term "BossPassNeadsTicketErrorMent".</summary>
    public static string? BossPassNeadsTicketErrorMent => Term("BossPassNeadsTicketErrorMent");

    /// <summary>The text of the term "BossPassStartMent".</summary>
    public static string? BossPassStartMent => Term("BossPassStartMent");

    /// <summary>The text of the term "BossPoint".</summary>
    public static string? BossPoint => Term("BossPoint");

    /// <summary>The text of the term "BossPointErrorMent".</summary>
    public static string? BossPointErrorMent => Term("BossPointErrorMent");

    /// <summary>The text of the term "BossPointMent".</summary>
    public static string? BossPointMent => Term("BossPointMent");

    /// <summary>The text of the term "EpicArtifactMent".</summary>
    public static string? EpicArtifactMent => Term("EpicArtifactMent");

    /// <summary>The text of the term "EpicArtifactMent0".</summary>
    public static string? EpicArtifactMent0 => Term("EpicArtifactMent0");

    /// <summary>The text of the term "EpicArtifactMent1".</summary>
    public static string? EpicArtifactMent1 => Term("EpicArtifactMent1");

    /// <summary>The text of the term "EpicArtifactMent2".</summary>
    public static string? EpicArtifactMent2 => Term("EpicArtifactMent2");

    /// <summary>The text of the term "EpicArtifactMent3".</summary>
    public static string? EpicArtifactMent3 => Term("EpicArtifactMent3");

    /// <summary>The text of the term "EpicArtifactMent4".</summary>
    public static string? EpicArtifactMent4 => Term("EpicArtifactMent4");

    /// <summary>The text of the term "EpicArtifactMent5".</summary>
    public static string? EpicArtifactMent5 => Term("EpicArtifactMent5");

    /// <summary>The text of the term "EpicArtifactMent6".</summary>
    public static string? EpicArtifactMent6 => Term("EpicArtifactMent6");

    /// <summary>The text of the term "EpicArtifactMent7".</summary>
    public static string? EpicArtifactMent7 => Term("EpicArtifactMent7");

    /// <summary>The text of the term "EpicArtifactMent8".</summary>
    public static string? EpicArtifactMent8 => Term("EpicArtifactMent8");

    /// <summary>The text of the term "EpicArtifactMent9".</summary>
    public static string? EpicArtifactMent9 => Term("EpicArtifactMent9");

    /// <summary>The text of the term "EpicArtifactMent10".</summary>
    public static string? EpicArtifactMent10 => Term("EpicArtifactMent10");

    /// <summary>The text of the term "EpicArtifactMent11".</summary>
    public static string? EpicArtifactMent11 => Term("EpicArtifactMent11");

    /// <summary>The text of the term "EpicArtifactMent12".</summary>
    public static string? EpicArtifactMent12 => Term("EpicArtifactMent12");

    /// <summary>The text of the term "EpicArtifactMent13".</summary>
    public static string? EpicArtifactMent13 => Term("EpicArtifactMent13");

    /// <summary>The text of the term "EpicArtifactMent14".</summary>
    public static string? EpicArtifactMent14 => Term("EpicArtifactMent14");

    /// <summary>The text of the term "EpicArtifactMent15".</summary>
    public static string? EpicArtifactMent15 => Term("EpicArtifactMent15");

    /// <summary>The text of the term "EpicArtifactMent16".</summary>
    public static string? EpicArtifactMent16 => Term("EpicArtifactMent16");

    /// <summary>The text of the term "EpicArtifactMent17".</summary>
    public static string? EpicArtifactMent17 => Term("EpicArtifactMent17");

    /// <summary>The text of the term "EpicArtifactMent18".</summary>
    public static string? EpicArtifactMent18 => Term("EpicArtifactMent18");

    /// <summary>The text of the term "EpicArtifactMent19".</summary>
    public static string? EpicArtifactMent19 => Term("EpicArtifactMent19");

    /// <summary>The text of the term "EpicArtifactMent20".</summary>
    public static string? EpicArtifactMent20 => Term("EpicArtifactMent20");

    /// <summary>The text of the term "EpicArtifactMent21".</summary>
    public static string? EpicArtifactMent21 => Term("EpicArtifactMent21");

    /// <summary>The text of the term "EpicArtifactMent22".</summary>
    public static string? EpicArtifactMent22 => Term("EpicArtifactMent22");

    /// <summary>The text of the term "EpicArtifactMent23".</summary>
    public static string? EpicArtifactMent23 => Term("EpicArtifactMent23");

    /// <summary>The text of the term "EpicArtifactMent24".</summary>
    public static string? EpicArtifactMent24 => Term("EpicArtifactMent24");

    /// <summary>The text of the term "EpicArtifactMent25".</summary>
    public static string? EpicArtifactMent25 => Term("EpicArtifactMent25");

    /// <summary>The text of the term "EpicArtifactMent26".</summary>
    public static string? EpicArtifactMent26 => Term("EpicArtifactMent26");

    /// <summary>The text of the term "EpicArtifactMent27".</summary>
    public static string? EpicArtifactMent27 => Term("EpicArtifactMent27");

    /// <summary>The text of the term "EpicArtifactMent28".</summary>
    public static string? EpicArtifactMent28 => Term("EpicArtifactMent28");

    /// <summary>The text of the term "EpicArtifactMent29".</summary>
    public static string? EpicArtifactMent29 => Term("EpicArtifactMent29");

    /// <summary>The text of the term "EpicArtifactMent30".</summary>
    public static string? EpicArtifactMent30 => Term("EpicArtifactMent30");

    /// <summary>The text of the term "EpicArtifactMent31".</summary>
    public static string? EpicArtifactMent31 => Term("EpicArtifactMent31");

    /// <summary>The text of the term "EpicArtifactMent32".</summary>
    public static string? EpicArtifactMent32 => Term("EpicArtifactMent32");

    /// <summary>The text of the term "EpicArtifactMent33".</summary>
    public static string? EpicArtifactMent33 => Term("EpicArtifactMent33");

    /// <summary>The text of the term "EpicArtifactMent34".</summary>
    public static string? EpicArtifactMent34 => Term("EpicArtifactMent34");

    /// <summary>The text of the term "EpicArtifactMent35".</summary>
    public static string? EpicArtifactMent35 => Term("EpicArtifactMent35");

    /// <summary>The text of the term "EpicArtifactMent36".</summary>
    public static string? EpicArtifactMent36 => Term("EpicArtifactMent36");

    /// <summary>The text of the term "EpicArtifact".</summary>
    public static string? EpicArtifact => Term("EpicArtifact");

    /// <summary>The text of the term "EpicArtifact0".</summary>
    public static string? EpicArtifact0 => Term("EpicArtifact0");

    /// <summary>The text of the term "EpicArtifact1".</summary>
    public static string? EpicArtifact1 => Term("EpicArtifact1");

    /// <summary>The text of the term "EpicArtifact2".</summary>
    public static string? EpicArtifact2 => Term("EpicArtifact2");

    /// <summary>The text of the term "EpicArtifact3".</summary>
    public static string? EpicArtifact3 => Term("EpicArtifact3");

    /// <summary>The text of the term "EpicArtifact4".</summary>
    public static string? EpicArtifact4 => Term("EpicArtifact4");

    /// <summary>The text of the term "EpicArtifact5".</summary>
    public static string? EpicArtifact5 => Term("EpicArtifact5");

    /// <summary>The text of the term "EpicArtifact6".</summary>
    public static string? EpicArtifact6 => Term("EpicArtifact6");

    /// <summary>The text of the term "EpicArtifact7".</summary>
    public static string? EpicArtifact7 => Term("EpicArtifact7");

    /// <summary>The text of the term "EpicArtifact8".</summary>
    public static string? EpicArtifact8 => Term("EpicArtifact8");

    /// <summary>The text of the term "EpicArtifact9".</summary>
    public static string? EpicArtifact9 => Term("EpicArtifact9");

    /// <summary>The text of the term "EpicArtifact10".</summary>
    public static string? EpicArtifact10 => Term("EpicArtifact10");

    /// <summary>The text of the term "EpicArtifact11".</summary>
    public static string? EpicArtifact11 => Term("EpicArtifact11");

    /// <summary>The text of the term "EpicArtifact12".</summary>
    public static string? EpicArtifact12 => Term("EpicArtifact12");

    /// <summary>The text of the term "EpicArtifact13".</summary>
    public static string? EpicArtifact13 => Term("EpicArtifact13");

    /// <summary>The text of the term "EpicArtifact14".</summary>
    public static string? EpicArtifact14 => Term("EpicArtifact14");

    /// <summary>The text of the term "EpicArtifact15".</summary>
    public static string? EpicArtifact15 => Term("EpicArtifact15");

    /// <summary>The text of the term "EpicArtifact16".</summary>
    public static string? EpicArtifact16 => Term("EpicArtifact16");

    /// <summary>The text of the term "EpicArtifact17".</summary>
    public static string? EpicArtifact17 => Term("EpicArtifact17");

    /// <summary>The text of the term "EpicArtifact18".</summary>
    public static string? EpicArtifact18 => Term("EpicArtifact18");

    /// <summary>The text of the term "EpicArtifact19".</summary>
    public static string? EpicArtifact19 => Term("EpicArtifact19");

    /// <summary>The text of the term "EpicArtifact20".</summary>
    public static string? EpicArtifact20 => Term("EpicArtifact20");

    /// <summary>The text of the term "EpicArtifact21".</summary>
    public static string? EpicArtifact21 => Term("EpicArtifact21");

    /// <summary>The text of the term "EpicArtifact22".</summary>
    public static string? EpicArtifact22 => Term("EpicArtifact22");

    /// <summary>The text of the term "EpicArtifact23".</summary>
    public static string? EpicArtifact23 => Term("EpicArtifact23");

    /// <summary>The text of the term "EpicArtifact24".</summary>
    public static string? EpicArtifact24 => Term("EpicArtifact24");

    /// <summary>The text of the term "EpicArtifact25".</summary>
    public static string? EpicArtifact25 => Term("EpicArtifact25");

    /// <summary>The text of the term "EpicArtifact26".</summary>
    public static string? EpicArtifact26 => Term("EpicArtifact26");

    /// <summary>The text of the term "EpicArtifact27".</summary>
    public static string? EpicArtifact27 => Term("EpicArtifact27");

    /// <summary>The text of the term "EpicArtifact28".</summary>
    public static string? EpicArtifact28 => Term("EpicArtifact28");

    /// <summary>The text of the term "EpicArtifact29".</summary>
    public static string? EpicArtifact29 => Term("EpicArtifact29");

    /// <summary>The text of the term "EpicArtifact30".</summary>
    public static string? EpicArtifact30 => Term("EpicArtifact30");

    /// <summary>The text of the term "EpicArtifact31".</summary>
    public static string? EpicArtifact31 => Term("EpicArtifact31");

    /// <summary>The text of the term "EpicArtifact32".</summary>
    public static string? EpicArtifact32 => Term("EpicArtifact32");

    /// <summary>The text of the term "EpicArtifact33".</summary>
    public static string? EpicArtifact33 => Term("EpicArtifact33");

    /// <summary>The text of the term "EpicArtifact34".</summary>
    public static string? EpicArtifact34 => Term("EpicArtifact34");

    /// <summary>The text of the term "EpicArtifact35".</summary>
    public static string? EpicArtifact35 => Term("EpicArtifact35");

    /// <summary>The text of the term "EpicArtifact36".</summary>
    public static string? EpicArtifact36 => Term("EpicArtifact36");

    /// <summary>The text of the term "EpicArtifactMaxErrorMent".</summary>
    public static string? EpicArtifactMaxErrorMent => Term("EpicArtifactMaxErrorMent");

    /// <summary>The text of the term "EpicArtifactReinforceMent".</summary>
    public static string? EpicArtifactReinforceMent => Term("EpicArtifactReinforceMent");

    /// <summary>The text of the term "ArtifactMent".</summary>
    public static string? ArtifactMent => Term("ArtifactMent");

    /// <summary>The text of the term "ArtifactMent0".</summary>
    public static string? ArtifactMent0 => Term("ArtifactMent0");

    /// <summary>The text of the term "ArtifactMent1".</summary>
    public static string? ArtifactMent1 => Term("ArtifactMent1");

    /// <summary>The text of the term "ArtifactMent2".</summary>
    public static string? ArtifactMent2 => Term("ArtifactMent2");

    /// <summary>The text of the term "ArtifactMent3".</summary>
    public static string? ArtifactMent3 => Term("ArtifactMent3");

    /// <summary>The text of the term "ArtifactMent4".</summary>
    public static string? ArtifactMent4 => Term("ArtifactMent4");

    /// <summary>The text of the term "ArtifactMent5".</summary>
    public static string? ArtifactMent5 => Term("ArtifactMent5");

    /// <summary>The text of the term "ArtifactMent6".</summary>
    public static string? ArtifactMent6 => Term("ArtifactMent6");

    /// <summary>The text of the term "ArtifactMent7".</summary>
    public static string? ArtifactMent7 => Term("ArtifactMent7");

    /// <summary>The text of the term "ArtifactMent8".</summary>
    public static string? ArtifactMent8 => Term("ArtifactMent8");

    /// <summary>The text of the term "ArtifactMent9".</summary>
    public static string? ArtifactMent9 => Term("ArtifactMent9");

    /// <summary>The text of the term "ArtifactMent10".</summary>
    public static string? ArtifactMent10 => Term("ArtifactMent10");

    /// <summary>The text of the term "ArtifactMent11".</summary>
    public static string? ArtifactMent11 => Term("ArtifactMent11");

    /// <summary>The text of the term "ArtifactMent12".</summary>
    public static string? ArtifactMent12 => Term("ArtifactMent12");

    /// <summary>The text of the term "ArtifactMent13".</summary>
    public static string? ArtifactMent13 => Term("ArtifactMent13");

    /// <summary>The text of the term "ArtifactMent14".</summary>
    public static string? ArtifactMent14 => Term("ArtifactMent14");

    /// <summary>The text of the term "ArtifactMent15".</summary>
    public static string? ArtifactMent15 => Term("ArtifactMent15");

    /// <summary>The text of the term "Artifact0".</summary>
    public static string? Artifact0 => Term("Artifact0");

    /// <summary>The text of the term "Artifact1".</summary>
    public static string? Artifact1 => Term("Artifact1");

    /// <summary>The text of the term "Artifact2".</summary>
    public static string? Artifact2 => Term("Artifact2");

    /// <summary>The text of the term "Artifact3".</summary>
    public static string? Artifact3 => Term("Artifact3");

    /// <summary>The text of the term "Artifact4".</summary>
    public static string? Artifact4 => Term("Artifact4");

    /// <summary>The text of the term "Artifact5".</summary>
    public static string? Artifact5 => Term("Artifact5");

    /// <summary>The text of the term "Artifact6".</summary>
    public static string? Artifact6 => Term("Artifact6");

    /// <summary>The text of the term "Artifact7".</summary>
    public static string? Artifact7 => Term("Artifact7");

    /// <summary>The text of the term "Artifact8".</summary>
    public static string? Artifact8 => Term("Artifact8");

    /// <summary>The text of the term "Artifact9".</summary>
    public static string? Artifact9 => Term("Artifact9");

    /// <summary>The text of the term "Artifact10".</summary>
    public static string? Artifact10 => Term("Artifact10");

    /// <summary>The text of the term "Artifact11".</summary>
    public static string? Artifact11 => Term("Artifact11");

    /// <summary>The text of the term "Artifact12".</summary>
    public static string? Artifact12 => Term("Artifact12");

    /// <summary>The text of the term "Artifact13".</summary>
    public static string? Artifact13 => Term("Artifact13");

    /// <summary>The text of the term "Artifact14".</summary>
    public static string? Artifact14 => Term("Artifact14");

    /// <summary>The text of the term "Artifact15".</summary>
    public static string? Artifact15 => Term("Artifact15");

    /// <summary>The text of the term "ArtifactFullErrorMent".</summary>
    public static string? ArtifactFullErrorMent => Term("ArtifactFullErrorMent");

    /// <summary>The text of the term "ArtifactUpgrade".</summary>
    public static string? ArtifactUpgrade => Term("ArtifactUpgrade");

    /// <summary>The text of the term "Artifact_Home".</summary>
    public static string? Artifact_Home => Term("Artifact_Home");

    /// <summary>The text of the term "SpecialStaffInfo0".</summary>
    public static string? SpecialStaffInfo0 => Term("SpecialStaffInfo0");

    /// <summary>The text of the term "SpecialStaffInfo1".</summary>
    public static string? SpecialStaffInfo1 => Term("SpecialStaffInfo1");

    /// <summary>The text of the term "SpecialStaffInfo2".</summary>
    public static string? SpecialStaffInfo2 => Term("SpecialStaffInfo2");

    /// <summary>The text of the term "SpecialStaffInfo3".</summary>
    public static string? SpecialStaffInfo3 => Term("SpecialStaffInfo3");

    /// <summary>The text of the term "SpecialStaffInfo4".</summary>
    public static string? SpecialStaffInfo4 => Term("SpecialStaffInfo4");

    /// <summary>The text of the term "SpecialStaffInfo5".</summary>
    public static string? SpecialStaffInfo5 => Term("SpecialStaffInfo5");

    /// <summary>The text of the term "SpecialStaffInfo6".</summary>
    public static string? SpecialStaffInfo6 => Term("SpecialStaffInfo6");

    /// <summary>The text of the term "SpecialStaffInfo7".</summary>
    public static string? SpecialStaffInfo7 => Term("SpecialStaffInfo7");

    /// <summary>The text of the term "SpecialStaffInfo8".</summary>
    public static string? SpecialStaffInfo8 => Term("SpecialStaffInfo8");

    /// <summary>The text of the term "SpecialStaffInfo9".</summary>
    public static string? SpecialStaffInfo9 => Term("SpecialStaffInfo9");

    /// <summary>The text of the term "SpecialStaffInfo10".</summary>
    public static string? SpecialStaffInfo10 => Term("SpecialStaffInfo10");

    /// <summary>The text of the term "SpecialStaff0".</summary>
    public static string? SpecialStaff0 => Term("SpecialStaff0");

    /// <summary>The text of the term "SpecialStaff1".</summary>
    public static string? SpecialStaff1 => Term("SpecialStaff1");

    /// <summary>The text of the term "SpecialStaff2".</summary>
    public static string? SpecialStaff2 => Term("SpecialStaff2");

    /// <summary>The text of the term "SpecialStaff3".</summary>
    public static string? SpecialStaff3 => Term("SpecialStaff3");

    /// <summary>The text of the term "SpecialStaff4".</summary>
    public static string? SpecialStaff4 => Term("SpecialStaff4");

    /// <summary>The text of the term "SpecialStaff5".</summary>
    public static string? SpecialStaff5 => Term("SpecialStaff5");

    /// <summary>The text of the term "SpecialStaff6".</summary>
    public static string? SpecialStaff6 => Term("SpecialStaff6");

    /// <summary>The text of the term "SpecialStaff7".</summary>
    public static string? SpecialStaff7 => Term("SpecialStaff7");

    /// <summary>The text of the term "SpecialStaff8".</summary>
    public static string? SpecialStaff8 => Term("SpecialStaff8");

    /// <summary>The text of the term "SpecialStaff9".</summary>
    public static string? SpecialStaff9 => Term("SpecialStaff9");

    /// <summary>The text of the term "SpecialStaff10".</summary>
    public static string? SpecialStaff10 => Term("SpecialStaff10");

    /// <summary>The text of the term "MagicianGrade0".</summary>
    public static string? MagicianGrade0 => Term("MagicianGrade0");

    /// <summary>The text of the term "MagicianGrade1".</summary>
    public static string? MagicianGrade1 => Term("MagicianGrade1");

    /// <summary>The text of the term "MagicianGrade2".</summary>
    public static string? MagicianGrade2 => Term("MagicianGrade2");

    /// <summary>The text of the term "MagicianGrade3".</summary>
    public static string? MagicianGrade3 => Term("MagicianGrade3");

    /// <summary>The text of the term "MagicianGrade4".</summary>
    public static string? MagicianGrade4 => Term("MagicianGrade4");

    /// <summary>The text of the term "MagicianGrade5".</summary>
    public static string? MagicianGrade5 => Term("MagicianGrade5");

    /// <summary>The text of the term "MagicianGrade6".</summary>
    public static string? MagicianGrade6 => Term("MagicianGrade6");

    /// <summary>The text of the term "MagicianGrade7".</summary>
    public static string? MagicianGrade7 => Term("MagicianGrade7");

    /// <summary>The text of the term "MagicianGrade8".</summary>
    public static string? MagicianGrade8 => Term("MagicianGrade8");

    /// <summary>The text of the term "MagicianGrade9".</summary>
    public static string? MagicianGrade9 => Term("MagicianGrade9");

    /// <summary>The text of the term "MagicianGrade10".</summary>
    public static string? MagicianGrade10 => Term("MagicianGrade10");

    /// <summary>The text of the term "MagicianGrade11".</summary>
    public static string? MagicianGrade11 => Term("MagicianGrade11");

    /// <summary>The text of the term "MagicianGrade12".</summary>
    public static string? MagicianGrade12 => Term("MagicianGrade12");

    /// <summary>The text of the term "MagicianGrade13".</summary>
    public static string? MagicianGrade13 => Term("MagicianGrade13");

    /// <summary>The text of the term "MagicianGrade14".</summary>
    public static string? MagicianGrade14 => Term("MagicianGrade14");

    /// <summary>The text of the term "MagicianGrade15".</summary>
    public static string? MagicianGrade15 => Term("MagicianGrade15");

    /// <summary>The text of the term "MagicianGrade16".</summary>
    public static string? MagicianGrade16 => Term("MagicianGrade16");

    /// <summary>The text of the term "MagicianGradeUpMent".</summary>
    public static string? MagicianGradeUpMent => Term("MagicianGradeUpMent");

    /// <summary>The text of the term "ArenaGrade0".</summary>
    public static string? ArenaGrade0 => Term("ArenaGrade0");

    /// <summary>The text of the term "ArenaGrade1".</summary>
    public static string? ArenaGrade1 => Term("ArenaGrade1");

    /// <summary>The text of the term "ArenaGrade2".</summary>
    public static string? ArenaGrade2 => Term("ArenaGrade2");

    /// <summary>The text of the term "ArenaGrade3".</summary>
    public static string? ArenaGrade3 => Term("ArenaGrade3");

    /// <summary>The text of the term "ArenaGrade4".</summary>
    public static string? ArenaGrade4 => Term("ArenaGrade4");

    /// <summary>The text of the term "ArenaGrade5".</summary>
    public static string? ArenaGrade5 => Term("ArenaGrade5");

    /// <summary>The text of the term "ArenaGrade6".</summary>
    public static string? ArenaGrade6 => Term("ArenaGrade6");

    /// <summary>The text of the term "ArenaGrade7".</summary>
    public static string? ArenaGrade7 => Term("ArenaGrade7");

    /// <summary>The text of the term "ArenaGrade8".</summary>
    public static string? ArenaGrade8 => Term("ArenaGrade8");

    /// <summary>The text of the term "ArenaGrade9".</summary>
    public static string? ArenaGrade9 => Term("ArenaGrade9");

    /// <summary>The text of the term "ArenaGrade10".</summary>
    public static string? ArenaGrade10 => Term("ArenaGrade10");

    /// <summary>The text of the term "ArenaGrade11".</summary>
    public static string? ArenaGrade11 => Term("ArenaGrade11");

    /// <summary>The text of the term "ArenaGrade12".</summary>
    public static string? ArenaGrade12 => Term("ArenaGrade12");

    /// <summary>The text of the term "ArenaGrade13".</summary>
    public static string? ArenaGrade13 => Term("ArenaGrade13");

    /// <summary>The text of the term "ArenaGrade14".</summary>
    public static string? ArenaGrade14 => Term("ArenaGrade14");

    /// <summary>The text of the term "ArenaGrade15".</summary>
    public static string? ArenaGrade15 => Term("ArenaGrade15");

    /// <summary>The text of the term "ArenaGrade16".</summary>
    public static string? ArenaGrade16 => Term("ArenaGrade16");

    /// <summary>The text of the term "ArenaGrade17".</summary>
    public static string? ArenaGrade17 => Term("ArenaGrade17");

    /// <summary>The text of the term "ArenaGrade18".</summary>
    public static string? ArenaGrade18 => Term("ArenaGrade18");

    /// <summary>The text of the term "ArenaAdvancedLevelMent".</summary>
    public static string? ArenaAdvancedLevelMent => Term("ArenaAdvancedLevelMent");

    /// <summary>The text of the term "ArenaBeginnerLevelMent".</summary>
    public static string? ArenaBeginnerLevelMent => Term("ArenaBeginnerLevelMent");

    /// <summary>The text of the term "ArenaChallengeLevelMent".</summary>
    public static string? ArenaChallengeLevelMent => Term("ArenaChallengeLevelMent");

    /// <summary>The text of the term "ArenaChallengeMisionMent".</summary>
    public static string? ArenaChallengeMisionMent => Term("ArenaChallengeMisionMent");

    /// <summary>The text of the term "ArenaClearRewardMent".</summary>
    public static string? ArenaClearRewardMent => Term("ArenaClearRewardMent");

    /// <summary>The text of the term "ArenaClearRewardVictoryPointMent".</summary>
    public static string? ArenaClearRewardVictoryPointMent => Term("ArenaClearRewardVictoryPointMent");

    /// <summary>The text of the term "ArenaEnterErrorMent".</summary>
    public static string? ArenaEnterErrorMent => Term("ArenaEnterErrorMent");

    /// <summary>The text of the term "ArenaEnterInformMent".</summary>
    public static string? ArenaEnterInformMent => Term("ArenaEnterInformMent");

    /// <summary>The text of the term "ArenaExitMent".</summary>
    public static string? ArenaExitMent => Term("ArenaExitMent");

    /// <summary>The text of the term "ArenaFailLevelMent".</summary>
    public static string? ArenaFailLevelMent => Term("ArenaFailLevelMent");

    /// <summary>The text of the term "ArenaGetTreasureChestMent".</summary>
    public static string? ArenaGetTreasureChestMent => Term("ArenaGetTreasureChestMent");

    /// <summary>The text of the term "ArenaGoDungeon".</summary>
    public static string? ArenaGoDungeon => Term("ArenaGoDungeon");

    /// <summary>The text of the term "ArenaGoHome".</summary>
    public static string? ArenaGoHome => Term("ArenaGoHome");

    /// <summary>The text of the term "ArenaIntermediateLevelMent".</summary>
    public static string? ArenaIntermediateLevelMent => Term("ArenaIntermediateLevelMent");

    /// <summary>The text of the term "ArenaLevelGrade".</summary>
    public static string? ArenaLevelGrade => Term("ArenaLevelGrade");

    /// <summary>The text of the term "ArenaNewLevelMent".</summary>
    public static string? ArenaNewLevelMent => Term("ArenaNewLevelMent");

    /// <summary>The text of the term "ArenaNewLevelMent2".</summary>
    public static string? ArenaNewLevelMent2 => Term("ArenaNewLevelMent2");

    /// <summary>The text of the term "ArenaNormalMisionMent".</summary>
    public static string? ArenaNormalMisionMent => Term("ArenaNormalMisionMent");

    /// <summary>The text of the term "ArenaRank".</summary>
    public static string? ArenaRank => Term("ArenaRank");

    /// <summary>The text of the term "ArenaStageLevelMent".</summary>
    public static string? ArenaStageLevelMent => Term("ArenaStageLevelMent");

    /// <summary>The text of the term "ArenaVictoryMent".</summary>
    public static string? ArenaVictoryMent => Term("ArenaVictoryMent");

    /// <summary>The text of the term "Arena_Home".</summary>
    public static string? Arena_Home => Term("Arena_Home");

    /// <summary>The text of the term "DayDungeon".</summary>
    public static string? DayDungeon => Term("DayDungeon");

    /// <summary>The text of the term "DayDungeon0".</summary>
    public static string? DayDungeon0 => Term("DayDungeon0");

    /// <summary>The text of the term "DayDungeon1".</summary>
    public static string? DayDungeon1 => Term("DayDungeon1");

    /// <summary>The text of the term "DayDungeon2".</summary>
    public static string? DayDungeon2 => Term("DayDungeon2");

    /// <summary>The text of the term "DayDungeon3".</summary>
    public static string? DayDungeon3 => Term("DayDungeon3");

    /// <summary>The text of the term "DayDungeon4".</summary>
    public static string? DayDungeon4 => Term("DayDungeon4");

    /// <summary>The text of the term "DayDungeonEnterInfoMentOtherCountry".</summary>
    public static string? DayDungeonEnterInfoMentOtherCountry => Term("DayDungeonEnterInfoMentOtherCountry");

    /// <summary>The text of the term "DayDungeonFailRewardErrorMent".</summary>
    public static string? DayDungeonFailRewardErrorMent => Term("DayDungeonFailRewardErrorMent");

    /// <summary>The text of the term "DayDungeonMent0".</summary>
    public static string? DayDungeonMent0 => Term("DayDungeonMent0");

    /// <summary>The text of the term "DayDungeonMent1".</summary>
    public static string? DayDungeonMent1 => Term("DayDungeonMent1");

    /// <summary>The text of the term "DayDungeonMent2".</summary>
    public static string? DayDungeonMent2 => Term("DayDungeonMent2");

    /// <summary>The text of the term "DayDungeonMent3".</summary>
    public static string? DayDungeonMent3 => Term("DayDungeonMent3");

    /// <summary>The text of the term "DayDungeonMent4".</summary>
    public static string? DayDungeonMent4 => Term("DayDungeonMent4");

    /// <summary>The text of the term "DayDungeonProceedErrorMent".</summary>
    public static string? DayDungeonProceedErrorMent => Term("DayDungeonProceedErrorMent");

    /// <summary>The text of the term "DayDungeonRewardErrorMent".</summary>
    public static string? DayDungeonRewardErrorMent => Term("DayDungeonRewardErrorMent");

    /// <summary>The text of the term "DayDungeonUnmatchDataErrorMent".</summary>
    public static string? DayDungeonUnmatchDataErrorMent => Term("DayDungeonUnmatchDataErrorMent");

    /// <summary>The text of the term "Day".</summary>
    public static string? Day => Term("Day");

    /// <summary>The text of the term "DayErrorMent".</summary>
    public static string? DayErrorMent => Term("DayErrorMent");

    /// <summary>The text of the term "DayExitMent".</summary>
    public static string? DayExitMent => Term("DayExitMent");

    /// <summary>The text of the term "DayFailMent".</summary>
    public static string? DayFailMent => Term("DayFailMent");

    /// <summary>The text of the term "DayFailMent2".</summary>
    public static string? DayFailMent2 => Term("DayFailMent2");

    /// <summary>The text of the term "DayGoDungeonMent".</summary>
    public static string? DayGoDungeonMent => Term("DayGoDungeonMent");

    /// <summary>The text of the term "DayGoHomeMent".</summary>
    public static string? DayGoHomeMent => Term("DayGoHomeMent");

    /// <summary>The text of the term "DayMatchErrorMent".</summary>
    public static string? DayMatchErrorMent => Term("DayMatchErrorMent");

    /// <summary>The text of the term "DayMissionMent".</summary>
    public static string? DayMissionMent => Term("DayMissionMent");

    /// <summary>The text of the term "DayRewardStartMent".</summary>
    public static string? DayRewardStartMent => Term("DayRewardStartMent");

    /// <summary>The text of the term "EventDungeon".</summary>
    public static string? EventDungeon => Term("EventDungeon");

    /// <summary>The text of the term "EventDungeonGoDungeonMent".</summary>
    public static string? EventDungeonGoDungeonMent => Term("EventDungeonGoDungeonMent");

    /// <summary>The text of the term "EventDungeonGoHomeMent".</summary>
    public static string? EventDungeonGoHomeMent => Term("EventDungeonGoHomeMent");

    /// <summary>The text of the term "EventDungeonMissionMent".</summary>
    public static string? EventDungeonMissionMent => Term("EventDungeonMissionMent");

    /// <summary>The text of the term "EventDungeonRewardMent".</summary>
    public static string? EventDungeonRewardMent => Term("EventDungeonRewardMent");

    /// <summary>The text of the term "EventDungeonRewardMent2".</summary>
    public static string? EventDungeonRewardMent2 => Term("EventDungeonRewardMent2");

    /// <summary>The text of the term "EventDungeonSnow".</summary>
    public static string? EventDungeonSnow => Term("EventDungeonSnow");

    /// <summary>The text of the term "EventDungeonStartRewardMent".</summary>
    public static string? EventDungeonStartRewardMent => Term("EventDungeonStartRewardMent");

    /// <summary>The text of the term "EventDayOverErrorMent".</summary>
    public static string? EventDayOverErrorMent => Term("EventDayOverErrorMent");

    /// <summary>The text of the term "EventEndErrorMent".</summary>
    public static string? EventEndErrorMent => Term("EventEndErrorMent");

    /// <summary>The text of the term "EventOverNumberErrorMent".</summary>
    public static string? EventOverNumberErrorMent => Term("EventOverNumberErrorMent");

    /// <summary>The text of the term "ZorvStone".</summary>
    public static string? ZorvStone => Term("ZorvStone");

    /// <summary>The text of the term "ZorvStoneChange".</summary>
    public static string? ZorvStoneChange => Term("ZorvStoneChange");

    /// <summary>The text of the term "ZorvStoneChangeAndDiscardMent".</summary>
    public static string? ZorvStoneChangeAndDiscardMent => Term("ZorvStoneChangeAndDiscardMent");

    /// <summary>The text of the term "ZorvStoneChangeAndSaveMent".</summary>
    public static string? ZorvStoneChangeAndSaveMent => Term("ZorvStoneChangeAndSaveMent");

    /// <summary>The text of the term "ZorvStoneChangeMent".</summary>
    public static string? ZorvStoneChangeMent => Term("ZorvStoneChangeMent");

    /// <summary>The text of the term "ZorvStoneChangeOkMent".</summary>
    public static string? ZorvStoneChangeOkMent => Term("ZorvStoneChangeOkMent");

    /// <summary>The text of the term "ZorvStoneChangeSelectMent".</summary>
    public static string? ZorvStoneChangeSelectMent => Term("ZorvStoneChangeSelectMent");

    /// <summary>The text of the term "ZorvStoneCheckErrorMent".</summary>
    public static string? ZorvStoneCheckErrorMent => Term("ZorvStoneCheckErrorMent");

    /// <summary>The text of the term "ZorvStoneCheckMent".</summary>
    public static string? ZorvStoneCheckMent => Term("ZorvStoneCheckMent");

    /// <summary>The text of the term "ZorvStoneCollection".</summary>
    public static string? ZorvStoneCollection => Term("ZorvStoneCollection");

    /// <summary>The text of the term "ZorvStoneCollectionMaxErrorMent".</summary>
    public static string? ZorvStoneCollectionMaxErrorMent => Term("ZorvStoneCollectionMaxErrorMent");

    /// <summary>The text of the term "ZorvStoneCollectionMent".</summary>
    public static string? ZorvStoneCollectionMent => Term("ZorvStoneCollectionMent");

    /// <summary>The text of the term "ZorvStoneCollectionUpgradeErrorMent".</summary>
    public static string? ZorvStoneCollectionUpgradeErrorMent => Term("ZorvStoneCollectionUpgradeErrorMent");

    /// <summary>The text of the term "ZorvStoneCollectionUpgradeMent".</summary>
    public static string? ZorvStoneCollectionUpgradeMent => Term("ZorvStoneCollectionUpgradeMent");

    /// <summary>The text of the term "ZorvStoneCreateHigh".</summary>
    public static string? ZorvStoneCreateHigh => Term("ZorvStoneCreateHigh");

    /// <summary>The text of the term "ZorvStoneCreateMent".</summary>
    public static string? ZorvStoneCreateMent => Term("ZorvStoneCreateMent");

    /// <summary>The text of the term "ZorvStoneCreateNormal".</summary>
    public static string? ZorvStoneCreateNormal => Term("ZorvStoneCreateNormal");

    /// <summary>The text of the term "ZorvStoneCreateVeryHigh".</summary>
    public static string? ZorvStoneCreateVeryHigh => Term("ZorvStoneCreateVeryHigh");

    /// <summary>The text of the term "ZorvStoneDiscard".</summary>
    public static string? ZorvStoneDiscard => Term("ZorvStoneDiscard");

    /// <summary>The text of the term "ZorvStoneDiscardMent".</summary>
    public static string? ZorvStoneDiscardMent => Term("ZorvStoneDiscardMent");

    /// <summary>The text of the term "ZorvStoneDiscardMent2".</summary>
    public static string? ZorvStoneDiscardMent2 => Term("ZorvStoneDiscardMent2");

    /// <summary>The text of the term "ZorvStoneDiscardMent3".</summary>
    public static string? ZorvStoneDiscardMent3 => Term("ZorvStoneDiscardMent3");

    /// <summary>The text of the term "ZorvStoneDiscardOkMent".</summary>
    public static string? ZorvStoneDiscardOkMent => Term("ZorvStoneDiscardOkMent");

    /// <summary>The text of the term "ZorvStoneDiscardOkMent2".</summary>
    public static string? ZorvStoneDiscardOkMent2 => Term("ZorvStoneDiscardOkMent2");

    /// <summary>The text of the term "ZorvStoneEquip".</summary>
    public static string? ZorvStoneEquip => Term("ZorvStoneEquip");

    /// <summary>The text of the term "ZorvStoneEquipMent".</summary>
    public static string? ZorvStoneEquipMent => Term("ZorvStoneEquipMent");

    /// <summary>The text of the term "ZorvStoneEquipOkMent".</summary>
    public static string? ZorvStoneEquipOkMent => Term("ZorvStoneEquipOkMent");

    /// <summary>The text of the term "ZorvStoneExpansion".</summary>
    public static string? ZorvStoneExpansion => Term("ZorvStoneExpansion");

    /// <summary>The text of the term "ZorvStoneExpansionErrorMent".</summary>
    public static string? ZorvStoneExpansionErrorMent => Term("ZorvStoneExpansionErrorMent");

    /// <summary>The text of the term "ZorvStoneExpansionMent".</summary>
    public static string? ZorvStoneExpansionMent => Term("ZorvStoneExpansionMent");

    /// <summary>The text of the term "ZorvStoneExpansionOkMent".</summary>
    public static string? ZorvStoneExpansionOkMent => Term("ZorvStoneExpansionOkMent");

    /// <summary>The text of the term "ZorvStoneFusion".</summary>
    public static string? ZorvStoneFusion => Term("ZorvStoneFusion");

    /// <summary>The text of the term "ZorvStoneFusionGodErrorMent".</summary>
    public static string? ZorvStoneFusionGodErrorMent => Term("ZorvStoneFusionGodErrorMent");

    /// <summary>The text of the term "ZorvStoneFusionMent".</summary>
    public static string? ZorvStoneFusionMent => Term("ZorvStoneFusionMent");

    /// <summary>The text of the term "ZorvStoneFusionNumErrorMent".</summary>
    public static string? ZorvStoneFusionNumErrorMent => Term("ZorvStoneFusionNumErrorMent");

    /// <summary>The text of the term "ZorvStoneFusionOkMent".</summary>
    public static string? ZorvStoneFusionOkMent => Term("ZorvStoneFusionOkMent");

    /// <summary>The text of the term "ZorvStoneFusionOkMent2".</summary>
    public static string? ZorvStoneFusionOkMent2 => Term("ZorvStoneFusionOkMent2");

    /// <summary>The text of the term "ZorvStoneMent".</summary>
    public static string? ZorvStoneMent => Term("ZorvStoneMent");

    /// <summary>The text of the term "ZorvStoneSave".</summary>
    public static string? ZorvStoneSave => Term("ZorvStoneSave");

    /// <summary>The text of the term "ZorvStoneSaveAndChangeMent".</summary>
    public static string? ZorvStoneSaveAndChangeMent => Term("ZorvStoneSaveAndChangeMent");

    /// <summary>The text of the term "ZorvStoneSaveCollection".</summary>
    public static string? ZorvStoneSaveCollection => Term("ZorvStoneSaveCollection");

    /// <summary>The text of the term "ZorvStoneSaveCollectionMent".</summary>
    public static string? ZorvStoneSaveCollectionMent => Term("ZorvStoneSaveCollectionMent");

    /// <summary>The text of the term "ZorvStoneSaveCollectionOkMent".</summary>
    public static string? ZorvStoneSaveCollectionOkMent => Term("ZorvStoneSaveCollectionOkMent");

    /// <summary>The text of the term "ZorvStoneSaveInven".</summary>
    public static string? ZorvStoneSaveInven => Term("ZorvStoneSaveInven");

    /// <summary>The text of the term "ZorvStoneSaveOkMent".</summary>
    public static string? ZorvStoneSaveOkMent => Term("ZorvStoneSaveOkMent");

    /// <summary>The text of the term "TitleAnimal".</summary>
    public static string? TitleAnimal => Term("TitleAnimal");

    /// <summary>The text of the term "TitleAnimalMent".</summary>
    public static string? TitleAnimalMent => Term("TitleAnimalMent");

    /// <summary>The text of the term "TitleAnimalNeads".</summary>
    public static string? TitleAnimalNeads => Term("TitleAnimalNeads");

    /// <summary>The text of the term "TitleChallenger".</summary>
    public static string? TitleChallenger => Term("TitleChallenger");

    /// <summary>The text of the term "TitleChallengerMent".</summary>
    public static string? TitleChallengerMent => Term("TitleChallengerMent");

    /// <summary>The text of the term "TitleChallengerNeads".</summary>
    public static string? TitleChallengerNeads => Term("TitleChallengerNeads");

    /// <summary>The text of the term "TitleDarkWizard".</summary>
    public static string? TitleDarkWizard => Term("TitleDarkWizard");

    /// <summary>The text of the term "TitleDarkWizardMent".</summary>
    public static string? TitleDarkWizardMent => Term("TitleDarkWizardMent");

    /// <summary>The text of the term "TitleDarkWizardNeads".</summary>
    public static string? TitleDarkWizardNeads => Term("TitleDarkWizardNeads");

    /// <summary>The text of the term "TitleDemon".</summary>
    public static string? TitleDemon => Term("TitleDemon");

    /// <summary>The text of the term "TitleDemonMent".</summary>
    public static string? TitleDemonMent => Term("TitleDemonMent");

    /// <summary>The text of the term "TitleDemonNeads".</summary>
    public static string? TitleDemonNeads => Term("TitleDemonNeads");

    /// <summary>The text of the term "TitleDevil".</summary>
    public static string? TitleDevil => Term("TitleDevil");

    /// <summary>The text of the term "TitleDevilMent".</summary>
    public static string? TitleDevilMent => Term("TitleDevilMent");

    /// <summary>The text of the term "TitleDevilNeads".</summary>
    public static string? TitleDevilNeads => Term("TitleDevilNeads");

    /// <summary>The text of the term "TitleDragon".</summary>
    public static string? TitleDragon => Term("TitleDragon");

    /// <summary>The text of the term "TitleDragonMent".</summary>
    public static string? TitleDragonMent => Term("TitleDragonMent");

    /// <summary>The text of the term "TitleDragonNeads".</summary>
    public static string? TitleDragonNeads => Term("TitleDragonNeads");

    /// <summary>The text of the term "TitleGhost".</summary>
    public static string? TitleGhost => Term("TitleGhost");

    /// <summary>The text of the term "TitleGhostMent".</summary>
    public static string? TitleGhostMent => Term("TitleGhostMent");

    /// <summary>The text of the term "TitleGhostNeads".</summary>
    public static string? TitleGhostNeads => Term("TitleGhostNeads");

    /// <summary>The text of the term "TitleGoblin".</summary>
    public static string? TitleGoblin => Term("TitleGoblin");

    /// <summary>The text of the term "TitleGoblinMent".</summary>
    public static string? TitleGoblinMent => Term("TitleGoblinMent");

    /// <summary>The text of the term "TitleGoblinNeads".</summary>
    public static string? TitleGoblinNeads => Term("TitleGoblinNeads");

    /// <summary>The text of the term "TitleGold".</summary>
    public static string? TitleGold => Term("TitleGold");

    /// <summary>The text of the term "TitleGoldMent".</summary>
    public static string? TitleGoldMent => Term("TitleGoldMent");

    /// <summary>The text of the term "TitleGoldNeads".</summary>
    public static string? TitleGoldNeads => Term("TitleGoldNeads");

    /// <summary>The text of the term "TitleGolder".</summary>
    public static string? TitleGolder => Term("TitleGolder");

    /// <summary>The text of the term "TitleGolderMent".</summary>
    public static string? TitleGolderMent => Term("TitleGolderMent");

    /// <summary>The text of the term "TitleGolderNeads".</summary>
    public static string? TitleGolderNeads => Term("TitleGolderNeads");

    /// <summary>The text of the term "TitleGuard".</summary>
    public static string? TitleGuard => Term("TitleGuard");

    /// <summary>The text of the term "TitleGuardMent".</summary>
    public static string? TitleGuardMent => Term("TitleGuardMent");

    /// <summary>The text of the term "TitleGuardNeads".</summary>
    public static string? TitleGuardNeads => Term("TitleGuardNeads");

    /// <summary>The text of the term "TitleHunter".</summary>
    public static string? TitleHunter => Term("TitleHunter");

    /// <summary>The text of the term "TitleHunterMent".</summary>
    public static string? TitleHunterMent => Term("TitleHunterMent");

    /// <summary>The text of the term "TitleHunterNeads".</summary>
    public static string? TitleHunterNeads => Term("TitleHunterNeads");

    /// <summary>The text of the term "TitleJormungand".</summary>
    public static string? TitleJormungand => Term("TitleJormungand");

    /// <summary>The text of the term "TitleJormungandMent".</summary>
    public static string? TitleJormungandMent => Term("TitleJormungandMent");

    /// <summary>The text of the term "TitleJormungandNeads".</summary>
    public static string? TitleJormungandNeads => Term("TitleJormungandNeads");

    /// <summary>The text of the term "TitleKnight".</summary>
    public static string? TitleKnight => Term("TitleKnight");

    /// <summary>The text of the term "TitleKnightMent".</summary>
    public static string? TitleKnightMent => Term("TitleKnightMent");

    /// <summary>The text of the term "TitleKnightNeads".</summary>
    public static string? TitleKnightNeads => Term("TitleKnightNeads");

    /// <summary>The text of the term "TitleMagicStudy".</summary>
    public static string? TitleMagicStudy => Term("TitleMagicStudy");

    /// <summary>The text of the term "TitleMagicStudyMent".</summary>
    public static string? TitleMagicStudyMent => Term("TitleMagicStudyMent");

    /// <summary>The text of the term "TitleMagicStudyNeads".</summary>
    public static string? TitleMagicStudyNeads => Term("TitleMagicStudyNeads");

    /// <summary>The text of the term "TitleMana".</summary>
    public static string? TitleMana => Term("TitleMana");

    /// <summary>The text of the term "TitleManaMent".</summary>
    public static string? TitleManaMent => Term("TitleManaMent");

    /// <summary>The text of the term "TitleMaster".</summary>
    public static string? TitleMaster => Term("TitleMaster");

    /// <summary>The text of the term "TitleMasterMent".</summary>
    public static string? TitleMasterMent => Term("TitleMasterMent");

    /// <summary>The text of the term "TitleMasterNeads".</summary>
    public static string? TitleMasterNeads => Term("TitleMasterNeads");

    /// <summary>The text of the term "TitleMeong".</summary>
    public static string? TitleMeong => Term("TitleMeong");

    /// <summary>The text of the term "TitleMeongMent".</summary>
    public static string? TitleMeongMent => Term("TitleMeongMent");

    /// <summary>The text of the term "TitleMeongNeads".</summary>
    public static string? TitleMeongNeads => Term("TitleMeongNeads");

    /// <summary>The text of the term "TitleSage".</summary>
    public static string? TitleSage => Term("TitleSage");

    /// <summary>The text of the term "TitleSageMent".</summary>
    public static string? TitleSageMent => Term("TitleSageMent");

    /// <summary>The text of the term "TitleSanjeon".</summary>
    public static string? TitleSanjeon => Term("TitleSanjeon");

    /// <summary>The text of the term "TitleSanjeonMent".</summary>
    public static string? TitleSanjeonMent => Term("TitleSanjeonMent");

    /// <summary>The text of the term "TitleSanjeonNeads".</summary>
    public static string? TitleSanjeonNeads => Term("TitleSanjeonNeads");

    /// <summary>The text of the term "TitleSky".</summary>
    public static string? TitleSky => Term("TitleSky");

    /// <summary>The text of the term "TitleSkyMent".</summary>
    public static string? TitleSkyMent => Term("TitleSkyMent");

    /// <summary>The text of the term "TitleSkyNeads".</summary>
    public static string? TitleSkyNeads => Term("TitleSkyNeads");

    /// <summary>The text of the term "TitleSoulmate".</summary>
    public static string? TitleSoulmate => Term("TitleSoulmate");

    /// <summary>The text of the term "TitleSoulmateMent".</summary>
    public static string? TitleSoulmateMent => Term("TitleSoulmateMent");

    /// <summary>The text of the term "TitleSoulmateNeads".</summary>
    public static string? TitleSoulmateNeads => Term("TitleSoulmateNeads");

    /// <summary>The text of the term "TitleTime".</summary>
    public static string? TitleTime => Term("TitleTime");

    /// <summary>The text of the term "TitleTimeMent".</summary>
    public static string? TitleTimeMent => Term("TitleTimeMent");

    /// <summary>The text of the term "TitleTreasure".</summary>
    public static string? TitleTreasure => Term("TitleTreasure");

    /// <summary>The text of the term "TitleTreasureMent".</summary>
    public static string? TitleTreasureMent => Term("TitleTreasureMent");

    /// <summary>The text of the term "TitleTreasureNeads".</summary>
    public static string? TitleTreasureNeads => Term("TitleTreasureNeads");

    /// <summary>The text of the term "TitleUndead".</summary>
    public static string? TitleUndead => Term("TitleUndead");

    /// <summary>The text of the term "TitleUndeadMent".</summary>
    public static string? TitleUndeadMent => Term("TitleUndeadMent");

    /// <summary>The text of the term "TitleUndeadNeads".</summary>
    public static string? TitleUndeadNeads => Term("TitleUndeadNeads");

    /// <summary>The text of the term "TitleUpMent".</summary>
    public static string? TitleUpMent => Term("TitleUpMent");

    /// <summary>The text of the term "TitleUseMagic".</summary>
    public static string? TitleUseMagic => Term("TitleUseMagic");

    /// <summary>The text of the term "TitleUseMagicMent".</summary>
    public static string? TitleUseMagicMent => Term("TitleUseMagicMent");

    /// <summary>The text of the term "TitleVagabond".</summary>
    public static string? TitleVagabond => Term("TitleVagabond");

    /// <summary>The text of the term "TitleVagabondMent".</summary>
    public static string? TitleVagabondMent => Term("TitleVagabondMent");

    /// <summary>The text of the term "TitleVagabondNeads".</summary>
    public static string? TitleVagabondNeads => Term("TitleVagabondNeads");

    /// <summary>The text of the term "TitleViking".</summary>
    public static string? TitleViking => Term("TitleViking");

    /// <summary>The text of the term "TitleVikingMent".</summary>
    public static string? TitleVikingMent => Term("TitleVikingMent");

    /// <summary>The text of the term "TitleVikingNeads".</summary>
    public static string? TitleVikingNeads => Term("TitleVikingNeads");

    /// <summary>The text of the term "TitleYesterday".</summary>
    public static string? TitleYesterday => Term("TitleYesterday");

    /// <summary>The text of the term "TitleYesterdayMent".</summary>
    public static string? TitleYesterdayMent => Term("TitleYesterdayMent");

    /// <summary>The text of the term "TitleYesterdayNeads".</summary>
    public static string? TitleYesterdayNeads => Term("TitleYesterdayNeads");

    /// <summary>The text of the term "Spirit99LevelErrorMent".</summary>
    public static string? Spirit99LevelErrorMent => Term("Spirit99LevelErrorMent");

    /// <summary>The text of the term "SpiritBonus".</summary>
    public static string? SpiritBonus => Term("SpiritBonus");

    /// <summary>The text of the term "SpiritEgg".</summary>
    public static string? SpiritEgg => Term("SpiritEgg");

    /// <summary>The text of the term "SpiritEggCreateLimitError".</summary>
    public static string? SpiritEggCreateLimitError => Term("SpiritEggCreateLimitError");

    /// <summary>The text of the term "SpiritEggLevelUpMent".</summary>
    public static string? SpiritEggLevelUpMent => Term("SpiritEggLevelUpMent");

    /// <summary>The text of the term "SpiritEggLevelUpMent2".</summary>
    public static string? SpiritEggLevelUpMent2 => Term("SpiritEggLevelUpMent2");

    /// <summary>The text of the term "SpiritEggMent".</summary>
    public static string? SpiritEggMent => Term("SpiritEggMent");

    /// <summary>The text of the term "SpiritEggMent2".</summary>
    public static string? SpiritEggMent2 => Term("SpiritEggMent2");

    /// <summary>The text of the term "SpiritEggNewMent".</summary>
    public static string? SpiritEggNewMent => Term("SpiritEggNewMent");

    /// <summary>The text of the term "SpiritEggNowNum".</summary>
    public static string? SpiritEggNowNum => Term("SpiritEggNowNum");

    /// <summary>The text of the term "SpiritIncreaseDamage".</summary>
    public static string? SpiritIncreaseDamage => Term("SpiritIncreaseDamage");

    /// <summary>The text of the term "SpiritLevel".</summary>
    public static string? SpiritLevel => Term("SpiritLevel");

    /// <summary>The text of the term "SpiritMaxLevelErrorMent".</summary>
    public static string? SpiritMaxLevelErrorMent => Term("SpiritMaxLevelErrorMent");

    /// <summary>The text of the term "SpiritNowAbilUp".</summary>
    public static string? SpiritNowAbilUp => Term("SpiritNowAbilUp");

    /// <summary>The text of the term "SpiritNowZorvUp".</summary>
    public static string? SpiritNowZorvUp => Term("SpiritNowZorvUp");

    /// <summary>The text of the term "SpiritNowZorvUp2".</summary>
    public static string? SpiritNowZorvUp2 => Term("SpiritNowZorvUp2");

    /// <summary>The text of the term "SpiritReincarnationErrorMent".</summary>
    public static string? SpiritReincarnationErrorMent => Term("SpiritReincarnationErrorMent");

    /// <summary>The text of the term "SpiritReincarnationErrorMent2".</summary>
    public static string? SpiritReincarnationErrorMent2 => Term("SpiritReincarnationErrorMent2");

    /// <summary>The text of the term "SpiritReincarnationMent".</summary>
    public static string? SpiritReincarnationMent => Term("SpiritReincarnationMent");

    /// <summary>The text of the term "SpiritReincarnationMent2".</summary>
    public static string? SpiritReincarnationMent2 => Term("SpiritReincarnationMent2");

    /// <summary>The text of the term "SpiritZorvLevelUpMent".</summary>
    public static string? SpiritZorvLevelUpMent => Term("SpiritZorvLevelUpMent");

    /// <summary>The text of the term "SpiritZorvUpMaxErrorMent".</summary>
    public static string? SpiritZorvUpMaxErrorMent => Term("SpiritZorvUpMaxErrorMent");

    /// <summary>The text of the term "SpiritZorvUpMaxErrorMent2".</summary>
    public static string? SpiritZorvUpMaxErrorMent2 => Term("SpiritZorvUpMaxErrorMent2");

    /// <summary>The text of the term "ServerAutoSaveMent".</summary>
    public static string? ServerAutoSaveMent => Term("ServerAutoSaveMent");

    /// <summary>The text of the term "ServerBusyErrorMent".</summary>
    public static string? ServerBusyErrorMent => Term("ServerBusyErrorMent");

    /// <summary>The text of the term "ServerDataSameFailErrorMent".</summary>
    public static string? ServerDataSameFailErrorMent => Term("ServerDataSameFailErrorMent");

    /// <summary>The text of the term "ServerDataTimeError".</summary>
    public static string? ServerDataTimeError => Term("ServerDataTimeError");

    /// <summary>The text of the term "ServerEmailErrorMent".</summary>
    public static string? ServerEmailErrorMent => Term("ServerEmailErrorMent");

    /// <summary>The text of the term "ServerFailLoadMent".</summary>
    public static string? ServerFailLoadMent => Term("ServerFailLoadMent");

    /// <summary>The text of the term "ServerFailLoadMent2".</summary>
    public static string? ServerFailLoadMent2 => Term("ServerFailLoadMent2");

    /// <summary>The text of the term "ServerFailLoadMent3".</summary>
    public static string? ServerFailLoadMent3 => Term("ServerFailLoadMent3");

    /// <summary>The text of the term "ServerFailSavePlusDataMent".</summary>
    public static string? ServerFailSavePlusDataMent => Term("ServerFailSavePlusDataMent");

    /// <summary>The text of the term "ServerFindPasswordErrorMent".</summary>
    public static string? ServerFindPasswordErrorMent => Term("ServerFindPasswordErrorMent");

    /// <summary>The text of the term "ServerFindPasswordMent".</summary>
    public static string? ServerFindPasswordMent => Term("ServerFindPasswordMent");

    /// <summary>The text of the term "ServerJormungandPoint".</summary>
    public static string? ServerJormungandPoint => Term("ServerJormungandPoint");

    /// <summary>The text of the term "ServerJormungandRank".</summary>
    public static string? ServerJormungandRank => Term("ServerJormungandRank");

    /// <summary>The text of the term "ServerJormungandRankNum".</summary>
    public static string? ServerJormungandRankNum => Term("ServerJormungandRankNum");

    /// <summary>The text of the term "ServerJormungandReward".</summary>
    public static string? ServerJormungandReward => Term("ServerJormungandReward");

    /// <summary>The text of the term "ServerJormungandRewardZorvMent".</summary>
    public static string? ServerJormungandRewardZorvMent => Term("ServerJormungandRewardZorvMent");

    /// <summary>The text of the term "ServerJormungandTeamSetErrorMent".</summary>
    public static string? ServerJormungandTeamSetErrorMent => Term("ServerJormungandTeamSetErrorMent");

    /// <summary>The text of the term "ServerJormungandVictoryTeam".</summary>
    public static string? ServerJormungandVictoryTeam => Term("ServerJormungandVictoryTeam");

    /// <summary>The text of the term "ServerLoadDataCheckMent".</summary>
    public static string? ServerLoadDataCheckMent => Term("ServerLoadDataCheckMent");

    /// <summary>The text of the term "ServerLoadDataMent".</summary>
    public static string? ServerLoadDataMent => Term("ServerLoadDataMent");

    /// <summary>The text of the term "ServerLoadDelayErrorMent".</summary>
    public static string? ServerLoadDelayErrorMent => Term("ServerLoadDelayErrorMent");

    /// <summary>The text of the term "ServerLoadDelayErrorMent2".</summary>
    public static string? ServerLoadDelayErrorMent2 => Term("ServerLoadDelayErrorMent2");

    /// <summary>The text of the term "ServerLoadFailCheckMent".</summary>
    public static string? ServerLoadFailCheckMent => Term("ServerLoadFailCheckMent");

    /// <summary>The text of the term "ServerLoadFailCheckMent2".</summary>
    public static string? ServerLoadFailCheckMent2 => Term("ServerLoadFailCheckMent2");

    /// <summary>The text of the term "ServerLoadVersionCheckMent".</summary>
    public static string? ServerLoadVersionCheckMent => Term("ServerLoadVersionCheckMent");

    /// <summary>The text of the term "ServerLogInFailMent".</summary>
    public static string? ServerLogInFailMent => Term("ServerLogInFailMent");

    /// <summary>The text of the term "ServerLogInFailMent2".</summary>
    public static string? ServerLogInFailMent2 => Term("ServerLogInFailMent2");

    /// <summary>The text of the term "ServerLogInFailMent3".</summary>
    public static string? ServerLogInFailMent3 => Term("ServerLogInFailMent3");

    /// <summary>The text of the term "ServerLogInInfoError".</summary>
    public static string? ServerLogInInfoError => Term("ServerLogInInfoError");

    /// <summary>The text of the term "ServerLogInInfoErrorMent".</summary>
    public static string? ServerLogInInfoErrorMent => Term("ServerLogInInfoErrorMent");

    /// <summary>The text of the term "ServerLogInSuccessMent".</summary>
    public static string? ServerLogInSuccessMent => Term("ServerLogInSuccessMent");

    /// <summary>The text of the term "ServerLogInTryMent".</summary>
    public static string? ServerLogInTryMent => Term("ServerLogInTryMent");

    /// <summary>The text of the term "ServerLoginError_Dungeon".</summary>
    public static string? ServerLoginError_Dungeon => Term("ServerLoginError_Dungeon");

    /// <summary>The text of the term "ServerLossDataMent".</summary>
    public static string? ServerLossDataMent => Term("ServerLossDataMent");

    /// <summary>The text of the term "ServerNeadLogInMent".</summary>
    public static string? ServerNeadLogInMent => Term("ServerNeadLogInMent");

    /// <summary>The text of the term "ServerPasswordShortErrorMent".</summary>
    public static string? ServerPasswordShortErrorMent => Term("ServerPasswordShortErrorMent");

    /// <summary>The text of the term "ServerPossibleSignUp".</summary>
    public static string? ServerPossibleSignUp => Term("ServerPossibleSignUp");

    /// <summary>The text of the term "ServerReadDataErrorMent".</summary>
    public static string? ServerReadDataErrorMent => Term("ServerReadDataErrorMent");

    /// <summary>The text of the term "ServerReadTimeErrorMent".</summary>
    public static string? ServerReadTimeErrorMent => Term("ServerReadTimeErrorMent");

    /// <summary>The text of the term "ServerSameDataErrorMent".</summary>
    public static string? ServerSameDataErrorMent => Term("ServerSameDataErrorMent");

    /// <summary>The text of the term "ServerSameIDErrorMent".</summary>
    public static string? ServerSameIDErrorMent => Term("ServerSameIDErrorMent");

    /// <summary>The text of the term "ServerSamePasswordErrorMent".</summary>
    public static string? ServerSamePasswordErrorMent => Term("ServerSamePasswordErrorMent");

    /// <summary>The text of the term "ServerSaveDataMent".</summary>
    public static string? ServerSaveDataMent => Term("ServerSaveDataMent");

    /// <summary>The text of the term "ServerSaveFailAfterLoadErrorMent".</summary>
    public static string? ServerSaveFailAfterLoadErrorMent => Term("ServerSaveFailAfterLoadErrorMent");

    /// <summary>The text of the term "ServerSaveFailMent".</summary>
    public static string? ServerSaveFailMent => Term("ServerSaveFailMent");

    /// <summary>The text of the term "ServerSaveLoadDataDelayErrorMent".</summary>
    public static string? ServerSaveLoadDataDelayErrorMent => Term("ServerSaveLoadDataDelayErrorMent");

    /// <summary>The text of the term "ServerSavePlayTimeErrorMent".</summary>
    public static string? ServerSavePlayTimeErrorMent => Term("ServerSavePlayTimeErrorMent");

    /// <summary>The text of the term "ServerShortIDErrorMent".</summary>
    public static string? ServerShortIDErrorMent => Term("ServerShortIDErrorMent");

    /// <summary>The text of the term "ServerSignUpCancelMent".</summary>
    public static string? ServerSignUpCancelMent => Term("ServerSignUpCancelMent");

    /// <summary>The text of the term "ServerSignUpFailMent".</summary>
    public static string? ServerSignUpFailMent => Term("ServerSignUpFailMent");

    /// <summary>The text of the term "ServerSignUpFailMent2".</summary>
    public static string? ServerSignUpFailMent2 => Term("ServerSignUpFailMent2");

    /// <summary>The text of the term "ServerSignUpStartMent".</summary>
    public static string? ServerSignUpStartMent => Term("ServerSignUpStartMent");

    /// <summary>The text of the term "ServerSignUpSuccessMent".</summary>
    public static string? ServerSignUpSuccessMent => Term("ServerSignUpSuccessMent");

    /// <summary>The text of the term "ServerSignUpTypeErrorMent".</summary>
    public static string? ServerSignUpTypeErrorMent => Term("ServerSignUpTypeErrorMent");

    /// <summary>The text of the term "ServerSuccessLoadMent".</summary>
    public static string? ServerSuccessLoadMent => Term("ServerSuccessLoadMent");

    /// <summary>The text of the term "ServerSuccessSaveMent".</summary>
    public static string? ServerSuccessSaveMent => Term("ServerSuccessSaveMent");

    /// <summary>The text of the term "ServerTimeErrorMent".</summary>
    public static string? ServerTimeErrorMent => Term("ServerTimeErrorMent");

    /// <summary>The text of the term "ShopPrice200ZorvAndroid".</summary>
    public static string? ShopPrice200ZorvAndroid => Term("ShopPrice200ZorvAndroid");

    /// <summary>The text of the term "ShopPrice200ZorvIOS".</summary>
    public static string? ShopPrice200ZorvIOS => Term("ShopPrice200ZorvIOS");

    /// <summary>The text of the term "ShopPrice220BossPassAndroid".</summary>
    public static string? ShopPrice220BossPassAndroid => Term("ShopPrice220BossPassAndroid");

    /// <summary>The text of the term "ShopPrice220BossPassIOS".</summary>
    public static string? ShopPrice220BossPassIOS => Term("ShopPrice220BossPassIOS");

    /// <summary>The text of the term "ShopPrice1150BossPass".</summary>
    public static string? ShopPrice1150BossPass => Term("ShopPrice1150BossPass");

    /// <summary>The text of the term "ShopPrice1200ZorvAndroid".</summary>
    public static string? ShopPrice1200ZorvAndroid => Term("ShopPrice1200ZorvAndroid");

    /// <summary>The text of the term "ShopPrice1200ZorvIOS".</summary>
    public static string? ShopPrice1200ZorvIOS => Term("ShopPrice1200ZorvIOS");

    /// <summary>The text of the term "ShopPriceAccumCount".</summary>
    public static string? ShopPriceAccumCount => Term("ShopPriceAccumCount");

    /// <summary>The text of the term "ShopPriceAutoAttackAndroid".</summary>
    public static string? ShopPriceAutoAttackAndroid => Term("ShopPriceAutoAttackAndroid");

    /// <summary>The text of the term "ShopPriceAutoAttackIOS".</summary>
    public static string? ShopPriceAutoAttackIOS => Term("ShopPriceAutoAttackIOS");

    /// <summary>The text of the term "ShopPriceLevelZorv".</summary>
    public static string? ShopPriceLevelZorv => Term("ShopPriceLevelZorv");

    /// <summary>The text of the term "ShopPriceRewardPass".</summary>
    public static string? ShopPriceRewardPass => Term("ShopPriceRewardPass");

    /// <summary>The text of the term "ShopAccumCount".</summary>
    public static string? ShopAccumCount => Term("ShopAccumCount");

    /// <summary>The text of the term "ShopAccumCount2".</summary>
    public static string? ShopAccumCount2 => Term("ShopAccumCount2");

    /// <summary>The text of the term "ShopAutoAttackTerm".</summary>
    public static string? ShopAutoAttackTerm => Term("ShopAutoAttackTerm");

    /// <summary>The text of the term "ShopAutoAttackTerm2".</summary>
    public static string? ShopAutoAttackTerm2 => Term("ShopAutoAttackTerm2");

    /// <summary>The text of the term "ShopBossPass".</summary>
    public static string? ShopBossPass => Term("ShopBossPass");

    /// <summary>The text of the term "ShopBuyAccumPlusMent".</summary>
    public static string? ShopBuyAccumPlusMent => Term("ShopBuyAccumPlusMent");

    /// <summary>The text of the term "ShopBuyAutoAttackTermMent".</summary>
    public static string? ShopBuyAutoAttackTermMent => Term("ShopBuyAutoAttackTermMent");

    /// <summary>The text of the term "ShopBuyBossPasssMent".</summary>
    public static string? ShopBuyBossPasssMent => Term("ShopBuyBossPasssMent");

    /// <summary>The text of the term "ShopBuyFailProductErrorMent".</summary>
    public static string? ShopBuyFailProductErrorMent => Term("ShopBuyFailProductErrorMent");

    /// <summary>The text of the term "ShopBuyInitSetErrorMent".</summary>
    public static string? ShopBuyInitSetErrorMent => Term("ShopBuyInitSetErrorMent");

    /// <summary>The text of the term "ShopBuyMaxCntErrorMent".</summary>
    public static string? ShopBuyMaxCntErrorMent => Term("ShopBuyMaxCntErrorMent");

    /// <summary>The text of the term "ShopBuyOverErrorMent".</summary>
    public static string? ShopBuyOverErrorMent => Term("ShopBuyOverErrorMent");

    /// <summary>The text of the term "ShopBuyPurchaseOkErrorMent".</summary>
    public static string? ShopBuyPurchaseOkErrorMent => Term("ShopBuyPurchaseOkErrorMent");

    /// <summary>The text of the term "ShopBuyRewardAdsMent".</summary>
    public static string? ShopBuyRewardAdsMent => Term("ShopBuyRewardAdsMent");

    /// <summary>The text of the term "ShopBuyZorv".</summary>
    public static string? ShopBuyZorv => Term("ShopBuyZorv");

    /// <summary>The text of the term "ShopBuyZorvsMent".</summary>
    public static string? ShopBuyZorvsMent => Term("ShopBuyZorvsMent");

    /// <summary>The text of the term "ShopErrorMent".</summary>
    public static string? ShopErrorMent => Term("ShopErrorMent");

    /// <summary>The text of the term "ShopLevelZorv".</summary>
    public static string? ShopLevelZorv => Term("ShopLevelZorv");

    /// <summary>The text of the term "ShopLevelZorv2".</summary>
    public static string? ShopLevelZorv2 => Term("ShopLevelZorv2");

    /// <summary>The text of the term "ShopLevelZorv3".</summary>
    public static string? ShopLevelZorv3 => Term("ShopLevelZorv3");

    /// <summary>The text of the term "ShopRestoreOkMent".</summary>
    public static string? ShopRestoreOkMent => Term("ShopRestoreOkMent");

    /// <summary>The text of the term "ShopRewardPass".</summary>
    public static string? ShopRewardPass => Term("ShopRewardPass");

    /// <summary>The text of the term "ShopRewardPass2".</summary>
    public static string? ShopRewardPass2 => Term("ShopRewardPass2");

    /// <summary>The text of the term "BPShop".</summary>
    public static string? BPShop => Term("BPShop");

    /// <summary>The text of the term "BPShopBuyMent".</summary>
    public static string? BPShopBuyMent => Term("BPShopBuyMent");

    /// <summary>The text of the term "BPShopBuySucMent".</summary>
    public static string? BPShopBuySucMent => Term("BPShopBuySucMent");

    /// <summary>The text of the term "BPShopMent".</summary>
    public static string? BPShopMent => Term("BPShopMent");

    /// <summary>The text of the term "BPShopSellMent".</summary>
    public static string? BPShopSellMent => Term("BPShopSellMent");

    /// <summary>The text of the term "BPShopSellSucMent".</summary>
    public static string? BPShopSellSucMent => Term("BPShopSellSucMent");

    /// <summary>The text of the term "Jormungand300LevelErrorMent".</summary>
    public static string? Jormungand300LevelErrorMent => Term("Jormungand300LevelErrorMent");

    /// <summary>The text of the term "JormungandBossPointErrorMent".</summary>
    public static string? JormungandBossPointErrorMent => Term("JormungandBossPointErrorMent");

    /// <summary>The text of the term "JormungandCountErrorMent".</summary>
    public static string? JormungandCountErrorMent => Term("JormungandCountErrorMent");

    /// <summary>The text of the term "JormungandEnterOverErrorMent".</summary>
    public static string? JormungandEnterOverErrorMent => Term("JormungandEnterOverErrorMent");

    /// <summary>The text of the term "JormungandExitMent".</summary>
    public static string? JormungandExitMent => Term("JormungandExitMent");

    /// <summary>The text of the term "JormungandFailMent".</summary>
    public static string? JormungandFailMent => Term("JormungandFailMent");

    /// <summary>The text of the term "JormungandFailMent2".</summary>
    public static string? JormungandFailMent2 => Term("JormungandFailMent2");

    /// <summary>The text of the term "JormungandFailMent3".</summary>
    public static string? JormungandFailMent3 => Term("JormungandFailMent3");

    /// <summary>The text of the term "JormungandForceExitTabMent".</summary>
    public static string? JormungandForceExitTabMent => Term("JormungandForceExitTabMent");

    /// <summary>The text of the term "JormungandMagicCountMent".</summary>
    public static string? JormungandMagicCountMent => Term("JormungandMagicCountMent");

    /// <summary>The text of the term "JormungandManaBurnMent".</summary>
    public static string? JormungandManaBurnMent => Term("JormungandManaBurnMent");

    /// <summary>The text of the term "JormungandMent_Over".</summary>
    public static string? JormungandMent_Over => Term("JormungandMent_Over");

    /// <summary>The text of the term "JormungandMissionMent".</summary>
    public static string? JormungandMissionMent => Term("JormungandMissionMent");

    /// <summary>The text of the term "JormungandMissionSuccessMent".</summary>
    public static string? JormungandMissionSuccessMent => Term("JormungandMissionSuccessMent");

    /// <summary>The text of the term "JormungandMoveTabMent".</summary>
    public static string? JormungandMoveTabMent => Term("JormungandMoveTabMent");

    /// <summary>The text of the term "JormungandOrbCountMent".</summary>
    public static string? JormungandOrbCountMent => Term("JormungandOrbCountMent");

    /// <summary>The text of the term "JormungandPoint".</summary>
    public static string? JormungandPoint => Term("JormungandPoint");

    /// <summary>The text of the term "JormungandPointMent".</summary>
    public static string? JormungandPointMent => Term("JormungandPointMent");

    /// <summary>The text of the term "JormungandPowerUpMent".</summary>
    public static string? JormungandPowerUpMent => Term("JormungandPowerUpMent");

    /// <summary>The text of the term "JormungandResetOkMent".</summary>
    public static string? JormungandResetOkMent => Term("JormungandResetOkMent");

    /// <summary>The text of the term "JormungandRewardFailMent".</summary>
    public static string? JormungandRewardFailMent => Term("JormungandRewardFailMent");

    /// <summary>The text of the term "JormungandRewardStage".</summary>
    public static string? JormungandRewardStage => Term("JormungandRewardStage");

    /// <summary>The text of the term "JormungandRewardStartMent".</summary>
    public static string? JormungandRewardStartMent => Term("JormungandRewardStartMent");

    /// <summary>The text of the term "JormungandServerErrorMent".</summary>
    public static string? JormungandServerErrorMent => Term("JormungandServerErrorMent");

    /// <summary>The text of the term "JormungandServerMent".</summary>
    public static string? JormungandServerMent => Term("JormungandServerMent");

    /// <summary>The text of the term "JormungandSetTeamErrorMent".</summary>
    public static string? JormungandSetTeamErrorMent => Term("JormungandSetTeamErrorMent");

    /// <summary>The text of the term "JormungandSetTeamMent".</summary>
    public static string? JormungandSetTeamMent => Term("JormungandSetTeamMent");

    /// <summary>The text of the term "JormungandSetTeamTitleMent".</summary>
    public static string? JormungandSetTeamTitleMent => Term("JormungandSetTeamTitleMent");

    /// <summary>The text of the term "JormungandShieldCountMent".</summary>
    public static string? JormungandShieldCountMent => Term("JormungandShieldCountMent");

    /// <summary>The text of the term "HiddenArenaGradeOption".</summary>
    public static string? HiddenArenaGradeOption => Term("HiddenArenaGradeOption");

    /// <summary>The text of the term "HiddenBossPointOption".</summary>
    public static string? HiddenBossPointOption => Term("HiddenBossPointOption");

    /// <summary>The text of the term "HiddenGrade".</summary>
    public static string? HiddenGrade => Term("HiddenGrade");

    /// <summary>The text of the term "HiddenGradeOption".</summary>
    public static string? HiddenGradeOption => Term("HiddenGradeOption");

    /// <summary>The text of the term "HiddenKillMonsterOption".</summary>
    public static string? HiddenKillMonsterOption => Term("HiddenKillMonsterOption");

    /// <summary>The text of the term "HiddenLevelOption".</summary>
    public static string? HiddenLevelOption => Term("HiddenLevelOption");

    /// <summary>The text of the term "HiddenMagicPowerOption".</summary>
    public static string? HiddenMagicPowerOption => Term("HiddenMagicPowerOption");

    /// <summary>The text of the term "HiddenManaOption".</summary>
    public static string? HiddenManaOption => Term("HiddenManaOption");

    /// <summary>The text of the term "HiddenPlayTimeOption".</summary>
    public static string? HiddenPlayTimeOption => Term("HiddenPlayTimeOption");

    /// <summary>The text of the term "HiddenSkillLevelOption".</summary>
    public static string? HiddenSkillLevelOption => Term("HiddenSkillLevelOption");

    /// <summary>The text of the term "HiddenSkillUp".</summary>
    public static string? HiddenSkillUp => Term("HiddenSkillUp");

    /// <summary>The text of the term "HiddenSkillUpMent".</summary>
    public static string? HiddenSkillUpMent => Term("HiddenSkillUpMent");

    /// <summary>The text of the term "HiddenSkillUpMent2".</summary>
    public static string? HiddenSkillUpMent2 => Term("HiddenSkillUpMent2");

    /// <summary>The text of the term "HiddenSkillUpMent3".</summary>
    public static string? HiddenSkillUpMent3 => Term("HiddenSkillUpMent3");

    /// <summary>The text of the term "HiddenUseSkillOption".</summary>
    public static string? HiddenUseSkillOption => Term("HiddenUseSkillOption");

    /// <summary>The text of the term "Achievement0".</summary>
    public static string? Achievement0 => Term("Achievement0");

    /// <summary>The text of the term "Achievement1".</summary>
    public static string? Achievement1 => Term("Achievement1");

    /// <summary>The text of the term "Achievement2".</summary>
    public static string? Achievement2 => Term("Achievement2");

    /// <summary>The text of the term "Achievement3".</summary>
    public static string? Achievement3 => Term("Achievement3");

    /// <summary>The text of the term "Achievement4".</summary>
    public static string? Achievement4 => Term("Achievement4");

    /// <summary>The text of the term "Achievement5".</summary>
    public static string? Achievement5 => Term("Achievement5");

    /// <summary>The text of the term "Achievement6".</summary>
    public static string? Achievement6 => Term("Achievement6");

    /// <summary>The text of the term "Achievement7".</summary>
    public static string? Achievement7 => Term("Achievement7");

    /// <summary>The text of the term "Achievement8".</summary>
    public static string? Achievement8 => Term("Achievement8");

    /// <summary>The text of the term "Achievement9".</summary>
    public static string? Achievement9 => Term("Achievement9");

    /// <summary>The text of the term "AchievementSocialMent".</summary>
    public static string? AchievementSocialMent => Term("AchievementSocialMent");

    /// <summary>The text of the term "SuccessAchieveMent0".</summary>
    public static string? SuccessAchieveMent0 => Term("SuccessAchieveMent0");

    /// <summary>The text of the term "SuccessAchieveMent1".</summary>
    public static string? SuccessAchieveMent1 => Term("SuccessAchieveMent1");

    /// <summary>The text of the term "SuccessAchieveMent2".</summary>
    public static string? SuccessAchieveMent2 => Term("SuccessAchieveMent2");

    /// <summary>The text of the term "AltarMatMent0".</summary>
    public static string? AltarMatMent0 => Term("AltarMatMent0");

    /// <summary>The text of the term "AltarMatMent1".</summary>
    public static string? AltarMatMent1 => Term("AltarMatMent1");

    /// <summary>The text of the term "AltarMatMent2".</summary>
    public static string? AltarMatMent2 => Term("AltarMatMent2");

    /// <summary>The text of the term "AltarMatMent3".</summary>
    public static string? AltarMatMent3 => Term("AltarMatMent3");

    /// <summary>The text of the term "AltarMatMent4".</summary>
    public static string? AltarMatMent4 => Term("AltarMatMent4");

    /// <summary>The text of the term "AltarMatMent5".</summary>
    public static string? AltarMatMent5 => Term("AltarMatMent5");

    /// <summary>The text of the term "AltarMatMent6".</summary>
    public static string? AltarMatMent6 => Term("AltarMatMent6");

    /// <summary>The text of the term "AltarMatMent7".</summary>
    public static string? AltarMatMent7 => Term("AltarMatMent7");

    /// <summary>The text of the term "AltarNeadsUpgrade".</summary>
    public static string? AltarNeadsUpgrade => Term("AltarNeadsUpgrade");

    /// <summary>The text of the term "Rune0".</summary>
    public static string? Rune0 => Term("Rune0");

    /// <summary>The text of the term "Rune1".</summary>
    public static string? Rune1 => Term("Rune1");

    /// <summary>The text of the term "Rune2".</summary>
    public static string? Rune2 => Term("Rune2");

    /// <summary>The text of the term "Rune3".</summary>
    public static string? Rune3 => Term("Rune3");

    /// <summary>The text of the term "Rune4".</summary>
    public static string? Rune4 => Term("Rune4");

    /// <summary>The text of the term "Rune5".</summary>
    public static string? Rune5 => Term("Rune5");

    /// <summary>The text of the term "Rune6".</summary>
    public static string? Rune6 => Term("Rune6");

    /// <summary>The text of the term "Rune7".</summary>
    public static string? Rune7 => Term("Rune7");

    /// <summary>The text of the term "Rune8".</summary>
    public static string? Rune8 => Term("Rune8");

    /// <summary>The text of the term "Rune9".</summary>
    public static string? Rune9 => Term("Rune9");

    /// <summary>The text of the term "Rune10".</summary>
    public static string? Rune10 => Term("Rune10");

    /// <summary>The text of the term "Rune11".</summary>
    public static string? Rune11 => Term("Rune11");

    /// <summary>The text of the term "Rune12".</summary>
    public static string? Rune12 => Term("Rune12");

    /// <summary>The text of the term "Rune13".</summary>
    public static string? Rune13 => Term("Rune13");

    /// <summary>The text of the term "Rune14".</summary>
    public static string? Rune14 => Term("Rune14");

    /// <summary>The text of the term "Rune15".</summary>
    public static string? Rune15 => Term("Rune15");

    /// <summary>The text of the term "Rune16".</summary>
    public static string? Rune16 => Term("Rune16");

    /// <summary>The text of the term "Rune17".</summary>
    public static string? Rune17 => Term("Rune17");

    /// <summary>The text of the term "Rune18".</summary>
    public static string? Rune18 => Term("Rune18");

    /// <summary>The text of the term "Rune19".</summary>
    public static string? Rune19 => Term("Rune19");

    /// <summary>The text of the term "Rune20".</summary>
    public static string? Rune20 => Term("Rune20");

    /// <summary>The text of the term "Rune21".</summary>
    public static string? Rune21 => Term("Rune21");

    /// <summary>The text of the term "Rune22".</summary>
    public static string? Rune22 => Term("Rune22");

    /// <summary>The text of the term "Rune23".</summary>
    public static string? Rune23 => Term("Rune23");

    /// <summary>The text of the term "Rune24".</summary>
    public static string? Rune24 => Term("Rune24");

    /// <summary>The text of the term "Rune25".</summary>
    public static string? Rune25 => Term("Rune25");

    /// <summary>The text of the term "Rune26".</summary>
    public static string? Rune26 => Term("Rune26");

    /// <summary>The text of the term "Rune27".</summary>
    public static string? Rune27 => Term("Rune27");

    /// <summary>The text of the term "Rune28".</summary>
    public static string? Rune28 => Term("Rune28");

    /// <summary>The text of the term "RuneCreateErrorMent".</summary>
    public static string? RuneCreateErrorMent => Term("RuneCreateErrorMent");

    /// <summary>The text of the term "RuneCreateErrorMent2".</summary>
    public static string? RuneCreateErrorMent2 => Term("RuneCreateErrorMent2");

    /// <summary>The text of the term "RuneInfoErrorMent".</summary>
    public static string? RuneInfoErrorMent => Term("RuneInfoErrorMent");

    /// <summary>The text of the term "TIP0".</summary>
    public static string? TIP0 => Term("TIP0");

    /// <summary>The text of the term "TIP1".</summary>
    public static string? TIP1 => Term("TIP1");

    /// <summary>The text of the term "TIP2".</summary>
    public static string? TIP2 => Term("TIP2");

    /// <summary>The text of the term "TIP3".</summary>
    public static string? TIP3 => Term("TIP3");

    /// <summary>The text of the term "TIP4".</summary>
    public static string? TIP4 => Term("TIP4");

    /// <summary>The text of the term "TIP5".</summary>
    public static string? TIP5 => Term("TIP5");

    /// <summary>The text of the term "TIP6".</summary>
    public static string? TIP6 => Term("TIP6");

    /// <summary>The text of the term "TIP7".</summary>
    public static string? TIP7 => Term("TIP7");

    /// <summary>The text of the term "TIP8".</summary>
    public static string? TIP8 => Term("TIP8");

    /// <summary>The text of the term "TIP9".</summary>
    public static string? TIP9 => Term("TIP9");

    /// <summary>The text of the term "TIP10".</summary>
    public static string? TIP10 => Term("TIP10");

    /// <summary>The text of the term "TIP11".</summary>
    public static string? TIP11 => Term("TIP11");

    /// <summary>The text of the term "TIP12".</summary>
    public static string? TIP12 => Term("TIP12");

    /// <summary>The text of the term "TIP13".</summary>
    public static string? TIP13 => Term("TIP13");

    /// <summary>The text of the term "TIP14".</summary>
    public static string? TIP14 => Term("TIP14");

    /// <summary>The text of the term "TIP15".</summary>
    public static string? TIP15 => Term("TIP15");

    /// <summary>The text of the term "TIP16".</summary>
    public static string? TIP16 => Term("TIP16");

    /// <summary>The text of the term "TIP17".</summary>
    public static string? TIP17 => Term("TIP17");

    /// <summary>The text of the term "TIP18".</summary>
    public static string? TIP18 => Term("TIP18");

    /// <summary>The text of the term "TIP18-2".</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The term key is not a valid identifier as it stands.")]
    public static string? TIP18_2 => Term("TIP18-2");

    /// <summary>The text of the term "TIP19".</summary>
    public static string? TIP19 => Term("TIP19");

    /// <summary>The text of the term "TIP20".</summary>
    public static string? TIP20 => Term("TIP20");

    /// <summary>The text of the term "TIP21".</summary>
    public static string? TIP21 => Term("TIP21");

    /// <summary>The text of the term "TIP22".</summary>
    public static string? TIP22 => Term("TIP22");

    /// <summary>The text of the term "TIP23".</summary>
    public static string? TIP23 => Term("TIP23");

    /// <summary>The text of the term "TIP24".</summary>
    public static string? TIP24 => Term("TIP24");

    /// <summary>The text of the term "TIP25".</summary>
    public static string? TIP25 => Term("TIP25");

    /// <summary>The text of the term "TIP26".</summary>
    public static string? TIP26 => Term("TIP26");

    /// <summary>The text of the term "TIP27".</summary>
    public static string? TIP27 => Term("TIP27");

    /// <summary>The text of the term "TIP28".</summary>
    public static string? TIP28 => Term("TIP28");

    /// <summary>The text of the term "TIP29".</summary>
    public static string? TIP29 => Term("TIP29");

    /// <summary>The text of the term "TIP30".</summary>
    public static string? TIP30 => Term("TIP30");

    /// <summary>The text of the term "TIP31".</summary>
    public static string? TIP31 => Term("TIP31");

    /// <summary>The text of the term "TIP32".</summary>
    public static string? TIP32 => Term("TIP32");

    /// <summary>The text of the term "TIP33".</summary>
    public static string? TIP33 => Term("TIP33");

    /// <summary>The text of the term "TIP34".</summary>
    public static string? TIP34 => Term("TIP34");

    /// <summary>The text of the term "TIP35".</summary>
    public static string? TIP35 => Term("TIP35");

    /// <summary>The text of the term "TIP36".</summary>
    public static string? TIP36 => Term("TIP36");

    /// <summary>The text of the term "TIP37".</summary>
    public static string? TIP37 => Term("TIP37");

    /// <summary>The text of the term "TIP38".</summary>
    public static string? TIP38 => Term("TIP38");

    /// <summary>The text of the term "TIP39".</summary>
    public static string? TIP39 => Term("TIP39");

    /// <summary>The text of the term "TIP40".</summary>
    public static string? TIP40 => Term("TIP40");

    /// <summary>The text of the term "TIP41".</summary>
    public static string? TIP41 => Term("TIP41");

    /// <summary>The text of the term "TIP42".</summary>
    public static string? TIP42 => Term("TIP42");

    /// <summary>The text of the term "TIP43".</summary>
    public static string? TIP43 => Term("TIP43");

    /// <summary>The text of the term "PostDayCount".</summary>
    public static string? PostDayCount => Term("PostDayCount");

    /// <summary>The text of the term "PostGetItemErrorMent".</summary>
    public static string? PostGetItemErrorMent => Term("PostGetItemErrorMent");

    /// <summary>The text of the term "PostGetSpiritEggErrorMent".</summary>
    public static string? PostGetSpiritEggErrorMent => Term("PostGetSpiritEggErrorMent");

    /// <summary>The text of the term "PostGettingErrorMent".</summary>
    public static string? PostGettingErrorMent => Term("PostGettingErrorMent");

    /// <summary>The text of the term "PostRewardMent".</summary>
    public static string? PostRewardMent => Term("PostRewardMent");

    /// <summary>The text of the term "PostRewardZorvMent".</summary>
    public static string? PostRewardZorvMent => Term("PostRewardZorvMent");

    /// <summary>The text of the term "PostServerLogInErrorMent".</summary>
    public static string? PostServerLogInErrorMent => Term("PostServerLogInErrorMent");

    /// <summary>The text of the term "PostTypeErrorMent".</summary>
    public static string? PostTypeErrorMent => Term("PostTypeErrorMent");

    /// <summary>The text of the term "PostUnknownErrorMent".</summary>
    public static string? PostUnknownErrorMent => Term("PostUnknownErrorMent");

    /// <summary>The text of the term "PostVersionErrorMent".</summary>
    public static string? PostVersionErrorMent => Term("PostVersionErrorMent");

    /// <summary>The text of the term "RelayAutoSaveMent".</summary>
    public static string? RelayAutoSaveMent => Term("RelayAutoSaveMent");

    /// <summary>The text of the term "RelayDayDungeonMent".</summary>
    public static string? RelayDayDungeonMent => Term("RelayDayDungeonMent");

    /// <summary>The text of the term "RelayEventBossMent".</summary>
    public static string? RelayEventBossMent => Term("RelayEventBossMent");

    /// <summary>The text of the term "RelayEventDungeonMent".</summary>
    public static string? RelayEventDungeonMent => Term("RelayEventDungeonMent");

    /// <summary>The text of the term "RelayInternetErrorMent".</summary>
    public static string? RelayInternetErrorMent => Term("RelayInternetErrorMent");

    /// <summary>The text of the term "RelayJormungandMent".</summary>
    public static string? RelayJormungandMent => Term("RelayJormungandMent");

    /// <summary>The text of the term "RelayPlayTimeMent".</summary>
    public static string? RelayPlayTimeMent => Term("RelayPlayTimeMent");

    /// <summary>The text of the term "RelayServerLogInMent".</summary>
    public static string? RelayServerLogInMent => Term("RelayServerLogInMent");

    /// <summary>The text of the term "RelayServerTimeErrorMent".</summary>
    public static string? RelayServerTimeErrorMent => Term("RelayServerTimeErrorMent");

    /// <summary>The text of the term "AttendDateErrorMent".</summary>
    public static string? AttendDateErrorMent => Term("AttendDateErrorMent");

    /// <summary>The text of the term "AttendOverErrorMent".</summary>
    public static string? AttendOverErrorMent => Term("AttendOverErrorMent");

    /// <summary>The text of the term "AttendRewardErrorMent".</summary>
    public static string? AttendRewardErrorMent => Term("AttendRewardErrorMent");

    /// <summary>The text of the term "AttendRewardMent".</summary>
    public static string? AttendRewardMent => Term("AttendRewardMent");

    /// <summary>The text of the term "AttendRewardZorvMent".</summary>
    public static string? AttendRewardZorvMent => Term("AttendRewardZorvMent");

    /// <summary>The text of the term "AttendServerLogInErrorMent".</summary>
    public static string? AttendServerLogInErrorMent => Term("AttendServerLogInErrorMent");

    /// <summary>The text of the term "AttendTicket".</summary>
    public static string? AttendTicket => Term("AttendTicket");

    /// <summary>The text of the term "AttendTicketMent".</summary>
    public static string? AttendTicketMent => Term("AttendTicketMent");

    /// <summary>The text of the term "Staff".</summary>
    public static string? Staff => Term("Staff");

    /// <summary>The text of the term "StaffBuyMent_1".</summary>
    public static string? StaffBuyMent_1 => Term("StaffBuyMent_1");

    /// <summary>The text of the term "StaffBuyMent_2".</summary>
    public static string? StaffBuyMent_2 => Term("StaffBuyMent_2");

    /// <summary>The text of the term "StaffEvolutionMent".</summary>
    public static string? StaffEvolutionMent => Term("StaffEvolutionMent");

    /// <summary>The text of the term "StaffRateResetMent".</summary>
    public static string? StaffRateResetMent => Term("StaffRateResetMent");

    /// <summary>The text of the term "StaffUpgrade".</summary>
    public static string? StaffUpgrade => Term("StaffUpgrade");

    /// <summary>The text of the term "StaffUpgradeMent_1".</summary>
    public static string? StaffUpgradeMent_1 => Term("StaffUpgradeMent_1");

    /// <summary>The text of the term "StaffUpgradeMent_2".</summary>
    public static string? StaffUpgradeMent_2 => Term("StaffUpgradeMent_2");

    /// <summary>The text of the term "SkillBookLevelMent".</summary>
    public static string? SkillBookLevelMent => Term("SkillBookLevelMent");

    /// <summary>The text of the term "SkillBookResetSuccessMent".</summary>
    public static string? SkillBookResetSuccessMent => Term("SkillBookResetSuccessMent");

    /// <summary>The text of the term "SkillBookUpHiddenErrorMent".</summary>
    public static string? SkillBookUpHiddenErrorMent => Term("SkillBookUpHiddenErrorMent");

    /// <summary>The text of the term "SkillBookUpLv".</summary>
    public static string? SkillBookUpLv => Term("SkillBookUpLv");

    /// <summary>The text of the term "SkillBookUpMaxErrorMent".</summary>
    public static string? SkillBookUpMaxErrorMent => Term("SkillBookUpMaxErrorMent");

    /// <summary>The text of the term "SkillBookUpMythicErrorMent".</summary>
    public static string? SkillBookUpMythicErrorMent => Term("SkillBookUpMythicErrorMent");

    /// <summary>The text of the term "SkillBookUpOverErrorMent".</summary>
    public static string? SkillBookUpOverErrorMent => Term("SkillBookUpOverErrorMent");

    /// <summary>The text of the term "SkillEvolutionMent".</summary>
    public static string? SkillEvolutionMent => Term("SkillEvolutionMent");

    /// <summary>The text of the term "SkillHighLevelMent".</summary>
    public static string? SkillHighLevelMent => Term("SkillHighLevelMent");

    /// <summary>The text of the term "SkillLevel".</summary>
    public static string? SkillLevel => Term("SkillLevel");

    /// <summary>The text of the term "SkillLevelErrorMent".</summary>
    public static string? SkillLevelErrorMent => Term("SkillLevelErrorMent");

    /// <summary>The text of the term "SkillMythicTryMent".</summary>
    public static string? SkillMythicTryMent => Term("SkillMythicTryMent");

    /// <summary>The text of the term "SkillOverTryMent".</summary>
    public static string? SkillOverTryMent => Term("SkillOverTryMent");

    /// <summary>The text of the term "SkillPlayUpHidden".</summary>
    public static string? SkillPlayUpHidden => Term("SkillPlayUpHidden");

    /// <summary>The text of the term "SkillPlayUpMythic".</summary>
    public static string? SkillPlayUpMythic => Term("SkillPlayUpMythic");

    /// <summary>The text of the term "SkillPlayUpOver".</summary>
    public static string? SkillPlayUpOver => Term("SkillPlayUpOver");

    /// <summary>The text of the term "SkillPower".</summary>
    public static string? SkillPower => Term("SkillPower");

    /// <summary>The text of the term "SkillReleaseMent".</summary>
    public static string? SkillReleaseMent => Term("SkillReleaseMent");

    /// <summary>The text of the term "SkillSealMent".</summary>
    public static string? SkillSealMent => Term("SkillSealMent");

    /// <summary>The text of the term "SkillSellectErrorMent".</summary>
    public static string? SkillSellectErrorMent => Term("SkillSellectErrorMent");

    /// <summary>The text of the term "SkillUpgrade".</summary>
    public static string? SkillUpgrade => Term("SkillUpgrade");

    /// <summary>The text of the term "CharInfoAltar".</summary>
    public static string? CharInfoAltar => Term("CharInfoAltar");

    /// <summary>The text of the term "CharInfoArena".</summary>
    public static string? CharInfoArena => Term("CharInfoArena");

    /// <summary>The text of the term "CharInfoArtifact".</summary>
    public static string? CharInfoArtifact => Term("CharInfoArtifact");

    /// <summary>The text of the term "CharInfoBasic".</summary>
    public static string? CharInfoBasic => Term("CharInfoBasic");

    /// <summary>The text of the term "CharInfoClothes".</summary>
    public static string? CharInfoClothes => Term("CharInfoClothes");

    /// <summary>The text of the term "CharInfoCoin".</summary>
    public static string? CharInfoCoin => Term("CharInfoCoin");

    /// <summary>The text of the term "CharInfoCollect".</summary>
    public static string? CharInfoCollect => Term("CharInfoCollect");

    /// <summary>The text of the term "CharInfoMagician".</summary>
    public static string? CharInfoMagician => Term("CharInfoMagician");

    /// <summary>The text of the term "CharInfoOver".</summary>
    public static string? CharInfoOver => Term("CharInfoOver");

    /// <summary>The text of the term "CharInfoPet".</summary>
    public static string? CharInfoPet => Term("CharInfoPet");

    /// <summary>The text of the term "CharInfoStaff".</summary>
    public static string? CharInfoStaff => Term("CharInfoStaff");

    /// <summary>The text of the term "CharInfoTitle".</summary>
    public static string? CharInfoTitle => Term("CharInfoTitle");

    /// <summary>The text of the term "CharMagicReinforce".</summary>
    public static string? CharMagicReinforce => Term("CharMagicReinforce");

    /// <summary>The text of the term "CharMagicReinforceMent".</summary>
    public static string? CharMagicReinforceMent => Term("CharMagicReinforceMent");

    /// <summary>The text of the term "CharManaEmit".</summary>
    public static string? CharManaEmit => Term("CharManaEmit");

    /// <summary>The text of the term "CharManaEmitMent".</summary>
    public static string? CharManaEmitMent => Term("CharManaEmitMent");

    /// <summary>The text of the term "CoinMagicPowerMulUpgrade".</summary>
    public static string? CoinMagicPowerMulUpgrade => Term("CoinMagicPowerMulUpgrade");

    /// <summary>The text of the term "CoinMagicPowerPerUpgrade".</summary>
    public static string? CoinMagicPowerPerUpgrade => Term("CoinMagicPowerPerUpgrade");

    /// <summary>The text of the term "CoinManaMulUpgrade".</summary>
    public static string? CoinManaMulUpgrade => Term("CoinManaMulUpgrade");

    /// <summary>The text of the term "CoinManaPerUpgrade".</summary>
    public static string? CoinManaPerUpgrade => Term("CoinManaPerUpgrade");

    /// <summary>The text of the term "CoinSetAbilErrorMent".</summary>
    public static string? CoinSetAbilErrorMent => Term("CoinSetAbilErrorMent");

    /// <summary>The text of the term "Create".</summary>
    public static string? Create => Term("Create");

    /// <summary>The text of the term "CreateArtifactSucMent".</summary>
    public static string? CreateArtifactSucMent => Term("CreateArtifactSucMent");

    /// <summary>The text of the term "CreateItemInfo".</summary>
    public static string? CreateItemInfo => Term("CreateItemInfo");

    /// <summary>The text of the term "CreateItemInvenMent".</summary>
    public static string? CreateItemInvenMent => Term("CreateItemInvenMent");

    /// <summary>The text of the term "CreateItemMatErrorMent".</summary>
    public static string? CreateItemMatErrorMent => Term("CreateItemMatErrorMent");

    /// <summary>The text of the term "CreateItemMent".</summary>
    public static string? CreateItemMent => Term("CreateItemMent");

    /// <summary>The text of the term "CreateItemSucMent".</summary>
    public static string? CreateItemSucMent => Term("CreateItemSucMent");

    /// <summary>The text of the term "CreateItemValueErrorMent".</summary>
    public static string? CreateItemValueErrorMent => Term("CreateItemValueErrorMent");

    /// <summary>The text of the term "CreateMent".</summary>
    public static string? CreateMent => Term("CreateMent");

    /// <summary>The text of the term "CreateZorvStoneMent".</summary>
    public static string? CreateZorvStoneMent => Term("CreateZorvStoneMent");

    /// <summary>The text of the term "Mana".</summary>
    public static string? Mana => Term("Mana");

    /// <summary>The text of the term "ManaLessChangeMent".</summary>
    public static string? ManaLessChangeMent => Term("ManaLessChangeMent");

    /// <summary>The text of the term "ManaLessErrorMent".</summary>
    public static string? ManaLessErrorMent => Term("ManaLessErrorMent");

    /// <summary>The text of the term "ManaLevelError_Over".</summary>
    public static string? ManaLevelError_Over => Term("ManaLevelError_Over");

    /// <summary>The text of the term "ManaRecoveryAutoChangeSkillMent".</summary>
    public static string? ManaRecoveryAutoChangeSkillMent => Term("ManaRecoveryAutoChangeSkillMent");

    /// <summary>The text of the term "ManaRecoveryValue".</summary>
    public static string? ManaRecoveryValue => Term("ManaRecoveryValue");

    /// <summary>The text of the term "ManaUpMaxMent".</summary>
    public static string? ManaUpMaxMent => Term("ManaUpMaxMent");

    /// <summary>The text of the term "ManaUpSucMent".</summary>
    public static string? ManaUpSucMent => Term("ManaUpSucMent");

    /// <summary>The text of the term "ManaUpgradeMent".</summary>
    public static string? ManaUpgradeMent => Term("ManaUpgradeMent");

    /// <summary>The text of the term "ManaZorvStone".</summary>
    public static string? ManaZorvStone => Term("ManaZorvStone");

    /// <summary>The text of the term "MagicPower".</summary>
    public static string? MagicPower => Term("MagicPower");

    /// <summary>The text of the term "MagicPower2Line".</summary>
    public static string? MagicPower2Line => Term("MagicPower2Line");

    /// <summary>The text of the term "MagicPowerLevelError_Over".</summary>
    public static string? MagicPowerLevelError_Over => Term("MagicPowerLevelError_Over");

    /// <summary>The text of the term "MagicPowerUpMaxMent".</summary>
    public static string? MagicPowerUpMaxMent => Term("MagicPowerUpMaxMent");

    /// <summary>The text of the term "MagicPowerUpSucMent".</summary>
    public static string? MagicPowerUpSucMent => Term("MagicPowerUpSucMent");

    /// <summary>The text of the term "MagicPowerUpgradeMent".</summary>
    public static string? MagicPowerUpgradeMent => Term("MagicPowerUpgradeMent");

    /// <summary>The text of the term "Critical".</summary>
    public static string? Critical => Term("Critical");

    /// <summary>The text of the term "CriticalDamage".</summary>
    public static string? CriticalDamage => Term("CriticalDamage");

    /// <summary>The text of the term "CriticalPer".</summary>
    public static string? CriticalPer => Term("CriticalPer");

    /// <summary>The text of the term "CriticalUpMaxMent".</summary>
    public static string? CriticalUpMaxMent => Term("CriticalUpMaxMent");

    /// <summary>The text of the term "CriticalUpSucMent".</summary>
    public static string? CriticalUpSucMent => Term("CriticalUpSucMent");

    /// <summary>The text of the term "CriticalUpgradeMent".</summary>
    public static string? CriticalUpgradeMent => Term("CriticalUpgradeMent");

    /// <summary>The text of the term "MagicGuardDelay".</summary>
    public static string? MagicGuardDelay => Term("MagicGuardDelay");

    /// <summary>The text of the term "MagicGuardMent_Over".</summary>
    public static string? MagicGuardMent_Over => Term("MagicGuardMent_Over");

    /// <summary>The text of the term "MagicGuardTime".</summary>
    public static string? MagicGuardTime => Term("MagicGuardTime");

    /// <summary>The text of the term "MagicTerm".</summary>
    public static string? MagicTerm => Term("MagicTerm");

    /// <summary>The text of the term "MagicZorvStone".</summary>
    public static string? MagicZorvStone => Term("MagicZorvStone");

    /// <summary>The text of the term "MythicChar3".</summary>
    public static string? MythicChar3 => Term("MythicChar3");

    /// <summary>The text of the term "MythicChar3Per".</summary>
    public static string? MythicChar3Per => Term("MythicChar3Per");

    /// <summary>The text of the term "MythicChar4".</summary>
    public static string? MythicChar4 => Term("MythicChar4");

    /// <summary>The text of the term "MythicChar4Per".</summary>
    public static string? MythicChar4Per => Term("MythicChar4Per");

    /// <summary>The text of the term "MythicCharMent".</summary>
    public static string? MythicCharMent => Term("MythicCharMent");

    /// <summary>The text of the term "MythicGrade".</summary>
    public static string? MythicGrade => Term("MythicGrade");

    /// <summary>The text of the term "MythicSkillTypeErrorMent".</summary>
    public static string? MythicSkillTypeErrorMent => Term("MythicSkillTypeErrorMent");

    /// <summary>The text of the term "Stage".</summary>
    public static string? Stage => Term("Stage");

    /// <summary>The text of the term "StageClearMent".</summary>
    public static string? StageClearMent => Term("StageClearMent");

    /// <summary>The text of the term "StageClearMent_Over".</summary>
    public static string? StageClearMent_Over => Term("StageClearMent_Over");

    /// <summary>The text of the term "StageExitMent".</summary>
    public static string? StageExitMent => Term("StageExitMent");

    /// <summary>The text of the term "StageGetTreasureChestMent".</summary>
    public static string? StageGetTreasureChestMent => Term("StageGetTreasureChestMent");

    /// <summary>The text of the term "StageJumpingMent".</summary>
    public static string? StageJumpingMent => Term("StageJumpingMent");

    /// <summary>The text of the term "StageMoveMent".</summary>
    public static string? StageMoveMent => Term("StageMoveMent");

    /// <summary>The text of the term "RetryCountMent".</summary>
    public static string? RetryCountMent => Term("RetryCountMent");

    /// <summary>The text of the term "RetryOptionErrorMent".</summary>
    public static string? RetryOptionErrorMent => Term("RetryOptionErrorMent");

    /// <summary>The text of the term "RetrySelectStageMent".</summary>
    public static string? RetrySelectStageMent => Term("RetrySelectStageMent");

    /// <summary>The text of the term "Retry_Enter".</summary>
    public static string? Retry_Enter => Term("Retry_Enter");

    /// <summary>The text of the term "Over".</summary>
    public static string? Over => Term("Over");

    /// <summary>The text of the term "OverChar".</summary>
    public static string? OverChar => Term("OverChar");

    /// <summary>The text of the term "OverExp".</summary>
    public static string? OverExp => Term("OverExp");

    /// <summary>The text of the term "OverGrade".</summary>
    public static string? OverGrade => Term("OverGrade");

    /// <summary>The text of the term "OverLevelUpMent".</summary>
    public static string? OverLevelUpMent => Term("OverLevelUpMent");

    /// <summary>The text of the term "OverSkillTypeErrorMent".</summary>
    public static string? OverSkillTypeErrorMent => Term("OverSkillTypeErrorMent");

    /// <summary>The text of the term "Level".</summary>
    public static string? Level => Term("Level");

    /// <summary>The text of the term "Level0SkillUseErrorMent".</summary>
    public static string? Level0SkillUseErrorMent => Term("Level0SkillUseErrorMent");

    /// <summary>The text of the term "LevelErrorMent".</summary>
    public static string? LevelErrorMent => Term("LevelErrorMent");

    /// <summary>The text of the term "LevelLimitFail".</summary>
    public static string? LevelLimitFail => Term("LevelLimitFail");

    /// <summary>The text of the term "LevelUp".</summary>
    public static string? LevelUp => Term("LevelUp");

    /// <summary>The text of the term "LevelUpMaxMent".</summary>
    public static string? LevelUpMaxMent => Term("LevelUpMaxMent");

    /// <summary>The text of the term "LevelUpMent".</summary>
    public static string? LevelUpMent => Term("LevelUpMent");

    /// <summary>The text of the term "Get".</summary>
    public static string? Get => Term("Get");

    /// <summary>The text of the term "GetBossPointMent".</summary>
    public static string? GetBossPointMent => Term("GetBossPointMent");

    /// <summary>The text of the term "GetGoldMent_Over".</summary>
    public static string? GetGoldMent_Over => Term("GetGoldMent_Over");

    /// <summary>The text of the term "GetItem".</summary>
    public static string? GetItem => Term("GetItem");

    /// <summary>The text of the term "GetItemLongMent".</summary>
    public static string? GetItemLongMent => Term("GetItemLongMent");

    /// <summary>The text of the term "GetItemNum".</summary>
    public static string? GetItemNum => Term("GetItemNum");

    /// <summary>The text of the term "GetManaPer".</summary>
    public static string? GetManaPer => Term("GetManaPer");

    /// <summary>The text of the term "GetPossible".</summary>
    public static string? GetPossible => Term("GetPossible");

    /// <summary>The text of the term "GetReward".</summary>
    public static string? GetReward => Term("GetReward");

    /// <summary>The text of the term "GetSpiritEggMent".</summary>
    public static string? GetSpiritEggMent => Term("GetSpiritEggMent");

    /// <summary>The text of the term "GetUnidentifiedSpiritEggMent".</summary>
    public static string? GetUnidentifiedSpiritEggMent => Term("GetUnidentifiedSpiritEggMent");

    /// <summary>The text of the term "GetVictoryPointMent".</summary>
    public static string? GetVictoryPointMent => Term("GetVictoryPointMent");

    /// <summary>The text of the term "Get_Post".</summary>
    public static string? Get_Post => Term("Get_Post");

    /// <summary>The text of the term "GoAppStore".</summary>
    public static string? GoAppStore => Term("GoAppStore");

    /// <summary>The text of the term "GoHome".</summary>
    public static string? GoHome => Term("GoHome");

    /// <summary>The text of the term "GoPlayStore".</summary>
    public static string? GoPlayStore => Term("GoPlayStore");

    /// <summary>The text of the term "GoToTheDungeon".</summary>
    public static string? GoToTheDungeon => Term("GoToTheDungeon");

    /// <summary>The text of the term "GoToTheDungeonMent".</summary>
    public static string? GoToTheDungeonMent => Term("GoToTheDungeonMent");

    /// <summary>The text of the term "GoToTheHomeMent".</summary>
    public static string? GoToTheHomeMent => Term("GoToTheHomeMent");

    /// <summary>The text of the term "GoToTheWorldBossMent".</summary>
    public static string? GoToTheWorldBossMent => Term("GoToTheWorldBossMent");

    /// <summary>The text of the term "AdsAndGetReward".</summary>
    public static string? AdsAndGetReward => Term("AdsAndGetReward");

    /// <summary>The text of the term "AdsAndGetRewardMent".</summary>
    public static string? AdsAndGetRewardMent => Term("AdsAndGetRewardMent");

    /// <summary>The text of the term "AdsAndGetRewardMent2".</summary>
    public static string? AdsAndGetRewardMent2 => Term("AdsAndGetRewardMent2");

    /// <summary>The text of the term "AdsAndThirdMul".</summary>
    public static string? AdsAndThirdMul => Term("AdsAndThirdMul");

    /// <summary>The text of the term "AdsRewardSetThirdMulMent".</summary>
    public static string? AdsRewardSetThirdMulMent => Term("AdsRewardSetThirdMulMent");

    /// <summary>The text of the term "InAppBuyItemsMent".</summary>
    public static string? InAppBuyItemsMent => Term("InAppBuyItemsMent");

    /// <summary>The text of the term "InAppBuyOneItemMent".</summary>
    public static string? InAppBuyOneItemMent => Term("InAppBuyOneItemMent");

    /// <summary>The text of the term "DarkSoul".</summary>
    public static string? DarkSoul => Term("DarkSoul");

    /// <summary>The text of the term "DarkSoulErrorMent".</summary>
    public static string? DarkSoulErrorMent => Term("DarkSoulErrorMent");

    /// <summary>The text of the term "DarkSoulMent".</summary>
    public static string? DarkSoulMent => Term("DarkSoulMent");

    /// <summary>The text of the term "DarkSoulMent2".</summary>
    public static string? DarkSoulMent2 => Term("DarkSoulMent2");

    /// <summary>The text of the term "FireDevil".</summary>
    public static string? FireDevil => Term("FireDevil");

    /// <summary>The text of the term "FireDevilMent".</summary>
    public static string? FireDevilMent => Term("FireDevilMent");

    /// <summary>The text of the term "FireDragon".</summary>
    public static string? FireDragon => Term("FireDragon");

    /// <summary>The text of the term "FireDragonMent".</summary>
    public static string? FireDragonMent => Term("FireDragonMent");

    /// <summary>The text of the term "FireFairy".</summary>
    public static string? FireFairy => Term("FireFairy");

    /// <summary>The text of the term "FireFairyMent".</summary>
    public static string? FireFairyMent => Term("FireFairyMent");

    /// <summary>The text of the term "FireOrb".</summary>
    public static string? FireOrb => Term("FireOrb");

    /// <summary>The text of the term "FireOrbMent".</summary>
    public static string? FireOrbMent => Term("FireOrbMent");

    /// <summary>The text of the term "FireOrbMent2".</summary>
    public static string? FireOrbMent2 => Term("FireOrbMent2");

    /// <summary>The text of the term "Zorv".</summary>
    public static string? Zorv => Term("Zorv");

    /// <summary>The text of the term "ZorvErrorMent".</summary>
    public static string? ZorvErrorMent => Term("ZorvErrorMent");

    /// <summary>The text of the term "ZorvMent".</summary>
    public static string? ZorvMent => Term("ZorvMent");

    /// <summary>The text of the term "DungeonAutoRestartOption".</summary>
    public static string? DungeonAutoRestartOption => Term("DungeonAutoRestartOption");

    /// <summary>The text of the term "DungeonPlayTime".</summary>
    public static string? DungeonPlayTime => Term("DungeonPlayTime");

    /// <summary>The text of the term "DungeonPlayTime2".</summary>
    public static string? DungeonPlayTime2 => Term("DungeonPlayTime2");

    /// <summary>The text of the term "DungeonRewardMent".</summary>
    public static string? DungeonRewardMent => Term("DungeonRewardMent");

    /// <summary>The text of the term "Dungeon_Home".</summary>
    public static string? Dungeon_Home => Term("Dungeon_Home");

    /// <summary>The text of the term "Reset".</summary>
    public static string? Reset => Term("Reset");

    /// <summary>The text of the term "ResetError_Over".</summary>
    public static string? ResetError_Over => Term("ResetError_Over");

    /// <summary>The text of the term "ResetOneStatMent_Over".</summary>
    public static string? ResetOneStatMent_Over => Term("ResetOneStatMent_Over");

    /// <summary>The text of the term "ResetPointMent_Over".</summary>
    public static string? ResetPointMent_Over => Term("ResetPointMent_Over");

    /// <summary>The text of the term "ResetRateMent".</summary>
    public static string? ResetRateMent => Term("ResetRateMent");

    /// <summary>The text of the term "SuccessAchievement".</summary>
    public static string? SuccessAchievement => Term("SuccessAchievement");

    /// <summary>The text of the term "SuccessAttackCount".</summary>
    public static string? SuccessAttackCount => Term("SuccessAttackCount");

    /// <summary>The text of the term "SuccessBuyArtifactMent".</summary>
    public static string? SuccessBuyArtifactMent => Term("SuccessBuyArtifactMent");

    /// <summary>The text of the term "SuccessBuySkillMent".</summary>
    public static string? SuccessBuySkillMent => Term("SuccessBuySkillMent");

    /// <summary>The text of the term "SuccessCreateItem".</summary>
    public static string? SuccessCreateItem => Term("SuccessCreateItem");

    /// <summary>The text of the term "SuccessDefenceCount".</summary>
    public static string? SuccessDefenceCount => Term("SuccessDefenceCount");

    /// <summary>The text of the term "SuccessIncreaseItemAbillity".</summary>
    public static string? SuccessIncreaseItemAbillity => Term("SuccessIncreaseItemAbillity");

    /// <summary>The text of the term "SuccessReset".</summary>
    public static string? SuccessReset => Term("SuccessReset");

    /// <summary>The text of the term "SuccessSetOk".</summary>
    public static string? SuccessSetOk => Term("SuccessSetOk");

    /// <summary>The text of the term "SuccessStaffUpgradeMent".</summary>
    public static string? SuccessStaffUpgradeMent => Term("SuccessStaffUpgradeMent");

    /// <summary>The text of the term "SuccessUpgradeMent".</summary>
    public static string? SuccessUpgradeMent => Term("SuccessUpgradeMent");

    /// <summary>The text of the term "60Second".</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The term key is not a valid identifier as it stands.")]
    public static string? _60Second => Term("60Second");

    /// <summary>The text of the term "AccessErrorMent".</summary>
    public static string? AccessErrorMent => Term("AccessErrorMent");

    /// <summary>The text of the term "AccumDamage".</summary>
    public static string? AccumDamage => Term("AccumDamage");

    /// <summary>The text of the term "AccumLevel".</summary>
    public static string? AccumLevel => Term("AccumLevel");

    /// <summary>The text of the term "Achieve".</summary>
    public static string? Achieve => Term("Achieve");

    /// <summary>The text of the term "Active".</summary>
    public static string? Active => Term("Active");

    /// <summary>The text of the term "Advanced".</summary>
    public static string? Advanced => Term("Advanced");

    /// <summary>The text of the term "AdvancedShort".</summary>
    public static string? AdvancedShort => Term("AdvancedShort");

    /// <summary>The text of the term "All".</summary>
    public static string? All => Term("All");

    /// <summary>The text of the term "AllBossPass".</summary>
    public static string? AllBossPass => Term("AllBossPass");

    /// <summary>The text of the term "AllBossPassMent".</summary>
    public static string? AllBossPassMent => Term("AllBossPassMent");

    /// <summary>The text of the term "AllSkillLevel".</summary>
    public static string? AllSkillLevel => Term("AllSkillLevel");

    /// <summary>The text of the term "AllinOneStaffPossibleMent".</summary>
    public static string? AllinOneStaffPossibleMent => Term("AllinOneStaffPossibleMent");

    /// <summary>The text of the term "Always".</summary>
    public static string? Always => Term("Always");

    /// <summary>The text of the term "AmountIncreaseMana".</summary>
    public static string? AmountIncreaseMana => Term("AmountIncreaseMana");

    /// <summary>The text of the term "AnimalHumanItem".</summary>
    public static string? AnimalHumanItem => Term("AnimalHumanItem");

    /// <summary>The text of the term "Auto".</summary>
    public static string? Auto => Term("Auto");

    /// <summary>The text of the term "AutoCheckSpiritEgg".</summary>
    public static string? AutoCheckSpiritEgg => Term("AutoCheckSpiritEgg");

    /// <summary>The text of the term "AutoGetRewardTimeMent".</summary>
    public static string? AutoGetRewardTimeMent => Term("AutoGetRewardTimeMent");

    /// <summary>The text of the term "AutoMagicTerm".</summary>
    public static string? AutoMagicTerm => Term("AutoMagicTerm");

    /// <summary>The text of the term "AutoSkillOffMent".</summary>
    public static string? AutoSkillOffMent => Term("AutoSkillOffMent");

    /// <summary>The text of the term "AutoSkillOnMent".</summary>
    public static string? AutoSkillOnMent => Term("AutoSkillOnMent");

    /// <summary>The text of the term "BasicRuneMent".</summary>
    public static string? BasicRuneMent => Term("BasicRuneMent");

    /// <summary>The text of the term "Beginner".</summary>
    public static string? Beginner => Term("Beginner");

    /// <summary>The text of the term "BeginnerShor".</summary>
    public static string? BeginnerShor => Term("BeginnerShor");

    /// <summary>The text of the term "BlueSkillBook".</summary>
    public static string? BlueSkillBook => Term("BlueSkillBook");

    /// <summary>The text of the term "BlueSkillBookCreateMent".</summary>
    public static string? BlueSkillBookCreateMent => Term("BlueSkillBookCreateMent");

    /// <summary>The text of the term "BlueSkillBookMent".</summary>
    public static string? BlueSkillBookMent => Term("BlueSkillBookMent");

    /// <summary>The text of the term "Bonus".</summary>
    public static string? Bonus => Term("Bonus");

    /// <summary>The text of the term "Boss".</summary>
    public static string? Boss => Term("Boss");

    /// <summary>The text of the term "BossCountMent".</summary>
    public static string? BossCountMent => Term("BossCountMent");

    /// <summary>The text of the term "BossDamagePlus".</summary>
    public static string? BossDamagePlus => Term("BossDamagePlus");

    /// <summary>The text of the term "BossPartMent".</summary>
    public static string? BossPartMent => Term("BossPartMent");

    /// <summary>The text of the term "BossTimeErrorMent".</summary>
    public static string? BossTimeErrorMent => Term("BossTimeErrorMent");

    /// <summary>The text of the term "Buy".</summary>
    public static string? Buy => Term("Buy");

    /// <summary>The text of the term "Cancel2".</summary>
    public static string? Cancel2 => Term("Cancel2");

    /// <summary>The text of the term "CandyCane".</summary>
    public static string? CandyCane => Term("CandyCane");

    /// <summary>The text of the term "Challenge".</summary>
    public static string? Challenge => Term("Challenge");

    /// <summary>The text of the term "ChallengeShort".</summary>
    public static string? ChallengeShort => Term("ChallengeShort");

    /// <summary>The text of the term "Change".</summary>
    public static string? Change => Term("Change");

    /// <summary>The text of the term "ChangeDesign_Clothes_Home".</summary>
    public static string? ChangeDesign_Clothes_Home => Term("ChangeDesign_Clothes_Home");

    /// <summary>The text of the term "ChangeLevelStartMent".</summary>
    public static string? ChangeLevelStartMent => Term("ChangeLevelStartMent");

    /// <summary>The text of the term "ChangeSkillMent".</summary>
    public static string? ChangeSkillMent => Term("ChangeSkillMent");

    /// <summary>The text of the term "ChangeSpBossRewardMent".</summary>
    public static string? ChangeSpBossRewardMent => Term("ChangeSpBossRewardMent");

    /// <summary>The text of the term "CheckSpiritEggMent".</summary>
    public static string? CheckSpiritEggMent => Term("CheckSpiritEggMent");

    /// <summary>The text of the term "ChristmasDungeon".</summary>
    public static string? ChristmasDungeon => Term("ChristmasDungeon");

    /// <summary>The text of the term "ChristmasDungeonMent".</summary>
    public static string? ChristmasDungeonMent => Term("ChristmasDungeonMent");

    /// <summary>The text of the term "ClearResult".</summary>
    public static string? ClearResult => Term("ClearResult");

    /// <summary>The text of the term "ClothesUpgrade".</summary>
    public static string? ClothesUpgrade => Term("ClothesUpgrade");

    /// <summary>The text of the term "CollectionEffect".</summary>
    public static string? CollectionEffect => Term("CollectionEffect");

    /// <summary>The text of the term "ColorTeam".</summary>
    public static string? ColorTeam => Term("ColorTeam");

    /// <summary>The text of the term "Complete".</summary>
    public static string? Complete => Term("Complete");

    /// <summary>The text of the term "Cost".</summary>
    public static string? Cost => Term("Cost");

    /// <summary>The text of the term "CountGoToTheDungeonMent".</summary>
    public static string? CountGoToTheDungeonMent => Term("CountGoToTheDungeonMent");

    /// <summary>The text of the term "CountGoToTheHomeMent".</summary>
    public static string? CountGoToTheHomeMent => Term("CountGoToTheHomeMent");

    /// <summary>The text of the term "CriDamZorvStone".</summary>
    public static string? CriDamZorvStone => Term("CriDamZorvStone");

    /// <summary>The text of the term "CriPerZorvStone".</summary>
    public static string? CriPerZorvStone => Term("CriPerZorvStone");

    /// <summary>The text of the term "Damage".</summary>
    public static string? Damage => Term("Damage");

    /// <summary>The text of the term "Damaged".</summary>
    public static string? Damaged => Term("Damaged");

    /// <summary>The text of the term "DarkElfItem".</summary>
    public static string? DarkElfItem => Term("DarkElfItem");

    /// <summary>The text of the term "DecreaseAutoMagicTerm".</summary>
    public static string? DecreaseAutoMagicTerm => Term("DecreaseAutoMagicTerm");

    /// <summary>The text of the term "DecreaseMagicTerm".</summary>
    public static string? DecreaseMagicTerm => Term("DecreaseMagicTerm");

    /// <summary>The text of the term "DecreaseMana".</summary>
    public static string? DecreaseMana => Term("DecreaseMana");

    /// <summary>The text of the term "DecreaseManaLevelError_Over".</summary>
    public static string? DecreaseManaLevelError_Over => Term("DecreaseManaLevelError_Over");

    /// <summary>The text of the term "DefeatBoss".</summary>
    public static string? DefeatBoss => Term("DefeatBoss");

    /// <summary>The text of the term "DefeatEndGoHome".</summary>
    public static string? DefeatEndGoHome => Term("DefeatEndGoHome");

    /// <summary>The text of the term "DefeatRewardCheckMent".</summary>
    public static string? DefeatRewardCheckMent => Term("DefeatRewardCheckMent");

    /// <summary>The text of the term "DefeatTime".</summary>
    public static string? DefeatTime => Term("DefeatTime");

    /// <summary>The text of the term "Demand".</summary>
    public static string? Demand => Term("Demand");

    /// <summary>The text of the term "DetailOptionErrerMent".</summary>
    public static string? DetailOptionErrerMent => Term("DetailOptionErrerMent");

    /// <summary>The text of the term "Diameter".</summary>
    public static string? Diameter => Term("Diameter");

    /// <summary>The text of the term "Difficult".</summary>
    public static string? Difficult => Term("Difficult");

    /// <summary>The text of the term "Difficulty".</summary>
    public static string? Difficulty => Term("Difficulty");

    /// <summary>The text of the term "Dump".</summary>
    public static string? Dump => Term("Dump");

    /// <summary>The text of the term "EXELLENT".</summary>
    public static string? EXELLENT => Term("EXELLENT");

    /// <summary>The text of the term "Easy".</summary>
    public static string? Easy => Term("Easy");

    /// <summary>The text of the term "Email".</summary>
    public static string? Email => Term("Email");

    /// <summary>The text of the term "Enhance".</summary>
    public static string? Enhance => Term("Enhance");

    /// <summary>The text of the term "Enter".</summary>
    public static string? Enter => Term("Enter");

    /// <summary>The text of the term "EnterArenaMent".</summary>
    public static string? EnterArenaMent => Term("EnterArenaMent");

    /// <summary>The text of the term "EnterArenaNum".</summary>
    public static string? EnterArenaNum => Term("EnterArenaNum");

    /// <summary>The text of the term "EnterDungeonMent".</summary>
    public static string? EnterDungeonMent => Term("EnterDungeonMent");

    /// <summary>The text of the term "EnterTheBossRaidMent".</summary>
    public static string? EnterTheBossRaidMent => Term("EnterTheBossRaidMent");

    /// <summary>The text of the term "EntranceOk".</summary>
    public static string? EntranceOk => Term("EntranceOk");

    /// <summary>The text of the term "Equip".</summary>
    public static string? Equip => Term("Equip");

    /// <summary>The text of the term "EquipClothesChar".</summary>
    public static string? EquipClothesChar => Term("EquipClothesChar");

    /// <summary>The text of the term "Error".</summary>
    public static string? Error => Term("Error");

    /// <summary>The text of the term "Exit".</summary>
    public static string? Exit => Term("Exit");

    /// <summary>The text of the term "Exp".</summary>
    public static string? Exp => Term("Exp");

    /// <summary>The text of the term "Extreme".</summary>
    public static string? Extreme => Term("Extreme");

    /// <summary>The text of the term "FIREGOD".</summary>
    public static string? FIREGOD => Term("FIREGOD");

    /// <summary>The text of the term "FailLevel".</summary>
    public static string? FailLevel => Term("FailLevel");

    /// <summary>The text of the term "FailTimeLimitMent".</summary>
    public static string? FailTimeLimitMent => Term("FailTimeLimitMent");

    /// <summary>The text of the term "FirstPlayDungeonMent".</summary>
    public static string? FirstPlayDungeonMent => Term("FirstPlayDungeonMent");

    /// <summary>The text of the term "Fix".</summary>
    public static string? Fix => Term("Fix");

    /// <summary>The text of the term "FixResolutionMent".</summary>
    public static string? FixResolutionMent => Term("FixResolutionMent");

    /// <summary>The text of the term "FriDay".</summary>
    public static string? FriDay => Term("FriDay");

    /// <summary>The text of the term "Fusion".</summary>
    public static string? Fusion => Term("Fusion");

    /// <summary>The text of the term "GOD".</summary>
    public static string? GOD => Term("GOD");

    /// <summary>The text of the term "GoblinItem".</summary>
    public static string? GoblinItem => Term("GoblinItem");

    /// <summary>The text of the term "Gold".</summary>
    public static string? Gold => Term("Gold");

    /// <summary>The text of the term "GoldErrorMent".</summary>
    public static string? GoldErrorMent => Term("GoldErrorMent");

    /// <summary>The text of the term "GoldIncrease".</summary>
    public static string? GoldIncrease => Term("GoldIncrease");

    /// <summary>The text of the term "GoldLevelError_Over".</summary>
    public static string? GoldLevelError_Over => Term("GoldLevelError_Over");

    /// <summary>The text of the term "GoldZorvStone".</summary>
    public static string? GoldZorvStone => Term("GoldZorvStone");

    /// <summary>The text of the term "HIGH".</summary>
    public static string? HIGH => Term("HIGH");

    /// <summary>The text of the term "HalloweenCandy".</summary>
    public static string? HalloweenCandy => Term("HalloweenCandy");

    /// <summary>The text of the term "HaveCharPoint".</summary>
    public static string? HaveCharPoint => Term("HaveCharPoint");

    /// <summary>The text of the term "HaveItem".</summary>
    public static string? HaveItem => Term("HaveItem");

    /// <summary>The text of the term "HavePoint".</summary>
    public static string? HavePoint => Term("HavePoint");

    /// <summary>The text of the term "HaveStatError_Over".</summary>
    public static string? HaveStatError_Over => Term("HaveStatError_Over");

    /// <summary>The text of the term "HaveUnidentifiedZorvStone".</summary>
    public static string? HaveUnidentifiedZorvStone => Term("HaveUnidentifiedZorvStone");

    /// <summary>The text of the term "High".</summary>
    public static string? High => Term("High");

    /// <summary>The text of the term "HighLevel".</summary>
    public static string? HighLevel => Term("HighLevel");

    /// <summary>The text of the term "HighLevelErrorMent".</summary>
    public static string? HighLevelErrorMent => Term("HighLevelErrorMent");

    /// <summary>The text of the term "HighLevelOk".</summary>
    public static string? HighLevelOk => Term("HighLevelOk");

    /// <summary>The text of the term "HighLevelStaffMent_Staff".</summary>
    public static string? HighLevelStaffMent_Staff => Term("HighLevelStaffMent_Staff");

    /// <summary>The text of the term "Highest".</summary>
    public static string? Highest => Term("Highest");

    /// <summary>The text of the term "Hour".</summary>
    public static string? Hour => Term("Hour");

    /// <summary>The text of the term "ImpItem".</summary>
    public static string? ImpItem => Term("ImpItem");

    /// <summary>The text of the term "ImpossibleArenaGradeErrorMent".</summary>
    public static string? ImpossibleArenaGradeErrorMent => Term("ImpossibleArenaGradeErrorMent");

    /// <summary>The text of the term "ImpossibleEnter".</summary>
    public static string? ImpossibleEnter => Term("ImpossibleEnter");

    /// <summary>The text of the term "ImpossibleUsePet".</summary>
    public static string? ImpossibleUsePet => Term("ImpossibleUsePet");

    /// <summary>The text of the term "ImpossibleUseTwoPet".</summary>
    public static string? ImpossibleUseTwoPet => Term("ImpossibleUseTwoPet");

    /// <summary>The text of the term "Inactive".</summary>
    public static string? Inactive => Term("Inactive");

    /// <summary>The text of the term "Increase".</summary>
    public static string? Increase => Term("Increase");

    /// <summary>The text of the term "IncreaseGold".</summary>
    public static string? IncreaseGold => Term("IncreaseGold");

    /// <summary>The text of the term "IncreaseLevelMent".</summary>
    public static string? IncreaseLevelMent => Term("IncreaseLevelMent");

    /// <summary>The text of the term "IncreasePetSkillPower".</summary>
    public static string? IncreasePetSkillPower => Term("IncreasePetSkillPower");

    /// <summary>The text of the term "IncreaseSkillDamageLevelError_Over".</summary>
    public static string? IncreaseSkillDamageLevelError_Over => Term("IncreaseSkillDamageLevelError_Over");

    /// <summary>The text of the term "IncreaseSkillLevel".</summary>
    public static string? IncreaseSkillLevel => Term("IncreaseSkillLevel");

    /// <summary>The text of the term "IncreaseSkillPower".</summary>
    public static string? IncreaseSkillPower => Term("IncreaseSkillPower");

    /// <summary>The text of the term "Input".</summary>
    public static string? Input => Term("Input");

    /// <summary>The text of the term "Intermediate".</summary>
    public static string? Intermediate => Term("Intermediate");

    /// <summary>The text of the term "IntermediateShort".</summary>
    public static string? IntermediateShort => Term("IntermediateShort");

    /// <summary>The text of the term "InternetErrorMent".</summary>
    public static string? InternetErrorMent => Term("InternetErrorMent");

    /// <summary>The text of the term "Inventory".</summary>
    public static string? Inventory => Term("Inventory");

    /// <summary>The text of the term "ItemErrorMent".</summary>
    public static string? ItemErrorMent => Term("ItemErrorMent");

    /// <summary>The text of the term "Keep".</summary>
    public static string? Keep => Term("Keep");

    /// <summary>The text of the term "KillTheMonster".</summary>
    public static string? KillTheMonster => Term("KillTheMonster");

    /// <summary>The text of the term "KilledBossMonsterMent_Over".</summary>
    public static string? KilledBossMonsterMent_Over => Term("KilledBossMonsterMent_Over");

    /// <summary>The text of the term "KilledMonsterMent".</summary>
    public static string? KilledMonsterMent => Term("KilledMonsterMent");

    /// <summary>The text of the term "KilledMonsterMent_Over".</summary>
    public static string? KilledMonsterMent_Over => Term("KilledMonsterMent_Over");

    /// <summary>The text of the term "KilledWizardMonsterMent_Over".</summary>
    public static string? KilledWizardMonsterMent_Over => Term("KilledWizardMonsterMent_Over");

    /// <summary>The text of the term "LEGEND".</summary>
    public static string? LEGEND => Term("LEGEND");

    /// <summary>The text of the term "LOW".</summary>
    public static string? LOW => Term("LOW");

    /// <summary>The text of the term "LessItemError".</summary>
    public static string? LessItemError => Term("LessItemError");

    /// <summary>The text of the term "Limit".</summary>
    public static string? Limit => Term("Limit");

    /// <summary>The text of the term "LimitLevel".</summary>
    public static string? LimitLevel => Term("LimitLevel");

    /// <summary>The text of the term "Little".</summary>
    public static string? Little => Term("Little");

    /// <summary>The text of the term "LogInOk".</summary>
    public static string? LogInOk => Term("LogInOk");

    /// <summary>The text of the term "LogOutState".</summary>
    public static string? LogOutState => Term("LogOutState");

    /// <summary>The text of the term "Low".</summary>
    public static string? Low => Term("Low");

    /// <summary>The text of the term "MID".</summary>
    public static string? MID => Term("MID");

    /// <summary>The text of the term "Manual".</summary>
    public static string? Manual => Term("Manual");

    /// <summary>The text of the term "Material".</summary>
    public static string? Material => Term("Material");

    /// <summary>The text of the term "MaxLevel".</summary>
    public static string? MaxLevel => Term("MaxLevel");

    /// <summary>The text of the term "MaxLevelUp".</summary>
    public static string? MaxLevelUp => Term("MaxLevelUp");

    /// <summary>The text of the term "Meong".</summary>
    public static string? Meong => Term("Meong");

    /// <summary>The text of the term "Mid".</summary>
    public static string? Mid => Term("Mid");

    /// <summary>The text of the term "Minute".</summary>
    public static string? Minute => Term("Minute");

    /// <summary>The text of the term "MiraclePiece".</summary>
    public static string? MiraclePiece => Term("MiraclePiece");

    /// <summary>The text of the term "MiraclePieceMent".</summary>
    public static string? MiraclePieceMent => Term("MiraclePieceMent");

    /// <summary>The text of the term "Monday".</summary>
    public static string? Monday => Term("Monday");

    /// <summary>The text of the term "NeadsGold".</summary>
    public static string? NeadsGold => Term("NeadsGold");

    /// <summary>The text of the term "NeadsMana".</summary>
    public static string? NeadsMana => Term("NeadsMana");

    /// <summary>The text of the term "NeadsSelectSkillErrorMent".</summary>
    public static string? NeadsSelectSkillErrorMent => Term("NeadsSelectSkillErrorMent");

    /// <summary>The text of the term "New".</summary>
    public static string? New => Term("New");

    /// <summary>The text of the term "Night12Hour".</summary>
    public static string? Night12Hour => Term("Night12Hour");

    /// <summary>The text of the term "NoDungeon".</summary>
    public static string? NoDungeon => Term("NoDungeon");

    /// <summary>The text of the term "NoHaveNoticeMent".</summary>
    public static string? NoHaveNoticeMent => Term("NoHaveNoticeMent");

    /// <summary>The text of the term "NoSpiritEggErrorMent".</summary>
    public static string? NoSpiritEggErrorMent => Term("NoSpiritEggErrorMent");

    /// <summary>The text of the term "None".</summary>
    public static string? None => Term("None");

    /// <summary>The text of the term "Normal".</summary>
    public static string? Normal => Term("Normal");

    /// <summary>The text of the term "NormalLevelErrorMent_Over".</summary>
    public static string? NormalLevelErrorMent_Over => Term("NormalLevelErrorMent_Over");

    /// <summary>The text of the term "NormalValue".</summary>
    public static string? NormalValue => Term("NormalValue");

    /// <summary>The text of the term "NoticeImpossibleErrorMent".</summary>
    public static string? NoticeImpossibleErrorMent => Term("NoticeImpossibleErrorMent");

    /// <summary>The text of the term "NoticeLoadErrorMent".</summary>
    public static string? NoticeLoadErrorMent => Term("NoticeLoadErrorMent");

    /// <summary>The text of the term "NowHavePartNum".</summary>
    public static string? NowHavePartNum => Term("NowHavePartNum");

    /// <summary>The text of the term "NowLogInStateMent".</summary>
    public static string? NowLogInStateMent => Term("NowLogInStateMent");

    /// <summary>The text of the term "NowZorvStone".</summary>
    public static string? NowZorvStone => Term("NowZorvStone");

    /// <summary>The text of the term "OneHourTerm".</summary>
    public static string? OneHourTerm => Term("OneHourTerm");

    /// <summary>The text of the term "OnlyBossRaid".</summary>
    public static string? OnlyBossRaid => Term("OnlyBossRaid");

    /// <summary>The text of the term "OnlyDungeon".</summary>
    public static string? OnlyDungeon => Term("OnlyDungeon");

    /// <summary>The text of the term "OrcItem".</summary>
    public static string? OrcItem => Term("OrcItem");

    /// <summary>The text of the term "Part".</summary>
    public static string? Part => Term("Part");

    /// <summary>The text of the term "PassiveEffect".</summary>
    public static string? PassiveEffect => Term("PassiveEffect");

    /// <summary>The text of the term "Percent".</summary>
    public static string? Percent => Term("Percent");

    /// <summary>The text of the term "PercentSetValue".</summary>
    public static string? PercentSetValue => Term("PercentSetValue");

    /// <summary>The text of the term "PetSkillPower".</summary>
    public static string? PetSkillPower => Term("PetSkillPower");

    /// <summary>The text of the term "Phoenix".</summary>
    public static string? Phoenix => Term("Phoenix");

    /// <summary>The text of the term "PhoenixMent".</summary>
    public static string? PhoenixMent => Term("PhoenixMent");

    /// <summary>The text of the term "PlayTime".</summary>
    public static string? PlayTime => Term("PlayTime");

    /// <summary>The text of the term "PlusAttackChance".</summary>
    public static string? PlusAttackChance => Term("PlusAttackChance");

    /// <summary>The text of the term "PlusOptionSelect".</summary>
    public static string? PlusOptionSelect => Term("PlusOptionSelect");

    /// <summary>The text of the term "PowerZorvStone".</summary>
    public static string? PowerZorvStone => Term("PowerZorvStone");

    /// <summary>The text of the term "PowerfulPowerAndMana".</summary>
    public static string? PowerfulPowerAndMana => Term("PowerfulPowerAndMana");

    /// <summary>The text of the term "Proceeding".</summary>
    public static string? Proceeding => Term("Proceeding");

    /// <summary>The text of the term "Produce".</summary>
    public static string? Produce => Term("Produce");

    /// <summary>The text of the term "QuestionEmailMent".</summary>
    public static string? QuestionEmailMent => Term("QuestionEmailMent");

    /// <summary>The text of the term "RandomGacha".</summary>
    public static string? RandomGacha => Term("RandomGacha");

    /// <summary>The text of the term "RateErrorHighRate".</summary>
    public static string? RateErrorHighRate => Term("RateErrorHighRate");

    /// <summary>The text of the term "RateErrorNeadsBuy".</summary>
    public static string? RateErrorNeadsBuy => Term("RateErrorNeadsBuy");

    /// <summary>The text of the term "Recommend".</summary>
    public static string? Recommend => Term("Recommend");

    /// <summary>The text of the term "RecordHighStage".</summary>
    public static string? RecordHighStage => Term("RecordHighStage");

    /// <summary>The text of the term "RecoveryMana".</summary>
    public static string? RecoveryMana => Term("RecoveryMana");

    /// <summary>The text of the term "RecoveryPer".</summary>
    public static string? RecoveryPer => Term("RecoveryPer");

    /// <summary>The text of the term "RecoveryValue".</summary>
    public static string? RecoveryValue => Term("RecoveryValue");

    /// <summary>The text of the term "RedSkillBook".</summary>
    public static string? RedSkillBook => Term("RedSkillBook");

    /// <summary>The text of the term "RedSkillBookCreateMent".</summary>
    public static string? RedSkillBookCreateMent => Term("RedSkillBookCreateMent");

    /// <summary>The text of the term "RedSkillBookMent".</summary>
    public static string? RedSkillBookMent => Term("RedSkillBookMent");

    /// <summary>The text of the term "Reinforce".</summary>
    public static string? Reinforce => Term("Reinforce");

    /// <summary>The text of the term "Release".</summary>
    public static string? Release => Term("Release");

    /// <summary>The text of the term "ReleaseSkillMent".</summary>
    public static string? ReleaseSkillMent => Term("ReleaseSkillMent");

    /// <summary>The text of the term "RemainExp".</summary>
    public static string? RemainExp => Term("RemainExp");

    /// <summary>The text of the term "ResistMagic".</summary>
    public static string? ResistMagic => Term("ResistMagic");

    /// <summary>The text of the term "RestartCheckMent".</summary>
    public static string? RestartCheckMent => Term("RestartCheckMent");

    /// <summary>The text of the term "ReviewOkMent".</summary>
    public static string? ReviewOkMent => Term("ReviewOkMent");

    /// <summary>The text of the term "Reward".</summary>
    public static string? Reward => Term("Reward");

    /// <summary>The text of the term "RewardAdsSuccessMent".</summary>
    public static string? RewardAdsSuccessMent => Term("RewardAdsSuccessMent");

    /// <summary>The text of the term "Robe0_Clothes".</summary>
    public static string? Robe0_Clothes => Term("Robe0_Clothes");

    /// <summary>The text of the term "Robe1_Clothes".</summary>
    public static string? Robe1_Clothes => Term("Robe1_Clothes");

    /// <summary>The text of the term "Robe2_Clothes".</summary>
    public static string? Robe2_Clothes => Term("Robe2_Clothes");

    /// <summary>The text of the term "SameArtifactErrorMent".</summary>
    public static string? SameArtifactErrorMent => Term("SameArtifactErrorMent");

    /// <summary>The text of the term "Save".</summary>
    public static string? Save => Term("Save");

    /// <summary>The text of the term "Seal".</summary>
    public static string? Seal => Term("Seal");

    /// <summary>The text of the term "SealSkillUseErrorMent".</summary>
    public static string? SealSkillUseErrorMent => Term("SealSkillUseErrorMent");

    /// <summary>The text of the term "Second".</summary>
    public static string? Second => Term("Second");

    /// <summary>The text of the term "Select".</summary>
    public static string? Select => Term("Select");

    /// <summary>The text of the term "Sell".</summary>
    public static string? Sell => Term("Sell");

    /// <summary>The text of the term "SkeletonItem".</summary>
    public static string? SkeletonItem => Term("SkeletonItem");

    /// <summary>The text of the term "SortSkillMent_Skill_Home".</summary>
    public static string? SortSkillMent_Skill_Home => Term("SortSkillMent_Skill_Home");

    /// <summary>The text of the term "SpecialMagicianPercent".</summary>
    public static string? SpecialMagicianPercent => Term("SpecialMagicianPercent");

    /// <summary>The text of the term "SpecialRuneMent".</summary>
    public static string? SpecialRuneMent => Term("SpecialRuneMent");

    /// <summary>The text of the term "Start".</summary>
    public static string? Start => Term("Start");

    /// <summary>The text of the term "StartSelectStageMent".</summary>
    public static string? StartSelectStageMent => Term("StartSelectStageMent");

    /// <summary>The text of the term "StopAutoCheckSpiritEgg".</summary>
    public static string? StopAutoCheckSpiritEgg => Term("StopAutoCheckSpiritEgg");

    /// <summary>The text of the term "StopCheckSpiritEgg".</summary>
    public static string? StopCheckSpiritEgg => Term("StopCheckSpiritEgg");

    /// <summary>The text of the term "TargetZorvStone".</summary>
    public static string? TargetZorvStone => Term("TargetZorvStone");

    /// <summary>The text of the term "TearsCrystal".</summary>
    public static string? TearsCrystal => Term("TearsCrystal");

    /// <summary>The text of the term "ThreeHourTerm".</summary>
    public static string? ThreeHourTerm => Term("ThreeHourTerm");

    /// <summary>The text of the term "ThursDay".</summary>
    public static string? ThursDay => Term("ThursDay");

    /// <summary>The text of the term "Top".</summary>
    public static string? Top => Term("Top");

    /// <summary>The text of the term "TrollItem".</summary>
    public static string? TrollItem => Term("TrollItem");

    /// <summary>The text of the term "TuesDay".</summary>
    public static string? TuesDay => Term("TuesDay");

    /// <summary>The text of the term "Type".</summary>
    public static string? Type => Term("Type");

    /// <summary>The text of the term "UnidentifiedSpiritEgg".</summary>
    public static string? UnidentifiedSpiritEgg => Term("UnidentifiedSpiritEgg");

    /// <summary>The text of the term "Unknown".</summary>
    public static string? Unknown => Term("Unknown");

    /// <summary>The text of the term "UnknownIDMent".</summary>
    public static string? UnknownIDMent => Term("UnknownIDMent");

    /// <summary>The text of the term "Upgrade".</summary>
    public static string? Upgrade => Term("Upgrade");

    /// <summary>The text of the term "UpgradeClothesMent_1".</summary>
    public static string? UpgradeClothesMent_1 => Term("UpgradeClothesMent_1");

    /// <summary>The text of the term "UpgradeClothesMent_2".</summary>
    public static string? UpgradeClothesMent_2 => Term("UpgradeClothesMent_2");

    /// <summary>The text of the term "UpgradeError".</summary>
    public static string? UpgradeError => Term("UpgradeError");

    /// <summary>The text of the term "UseMagic".</summary>
    public static string? UseMagic => Term("UseMagic");

    /// <summary>The text of the term "UseMagicMent_Over".</summary>
    public static string? UseMagicMent_Over => Term("UseMagicMent_Over");

    /// <summary>The text of the term "UseMana".</summary>
    public static string? UseMana => Term("UseMana");

    /// <summary>The text of the term "UsePetMagicMent_Over".</summary>
    public static string? UsePetMagicMent_Over => Term("UsePetMagicMent_Over");

    /// <summary>The text of the term "UsePointError_Over".</summary>
    public static string? UsePointError_Over => Term("UsePointError_Over");

    /// <summary>The text of the term "VERYLOW".</summary>
    public static string? VERYLOW => Term("VERYLOW");

    /// <summary>The text of the term "VersionError".</summary>
    public static string? VersionError => Term("VersionError");

    /// <summary>The text of the term "VeryDifficult".</summary>
    public static string? VeryDifficult => Term("VeryDifficult");

    /// <summary>The text of the term "WednesDay".</summary>
    public static string? WednesDay => Term("WednesDay");

    /// <summary>The text of the term "WinArenaMent_Over".</summary>
    public static string? WinArenaMent_Over => Term("WinArenaMent_Over");

    /// <summary>The text of the term "WizardRank".</summary>
    public static string? WizardRank => Term("WizardRank");

    /// <summary>The text of the term "WorldBossGuardFail".</summary>
    public static string? WorldBossGuardFail => Term("WorldBossGuardFail");

    /// <summary>The text of the term "WorldBossGuardFail2".</summary>
    public static string? WorldBossGuardFail2 => Term("WorldBossGuardFail2");

    /// <summary>The text of the term "WorldBossServerLogInErrorMent".</summary>
    public static string? WorldBossServerLogInErrorMent => Term("WorldBossServerLogInErrorMent");

    /// <summary>The text of the term "ZombieItem".</summary>
    public static string? ZombieItem => Term("ZombieItem");

    /// <summary>The text of the term "HomeLevel".</summary>
    public static string? HomeLevel => Term("HomeLevel");

    /// <summary>The text of the term "HomeSkillMenu".</summary>
    public static string? HomeSkillMenu => Term("HomeSkillMenu");

    /// <summary>The text of the term "HomeCharacterMenu".</summary>
    public static string? HomeCharacterMenu => Term("HomeCharacterMenu");

    /// <summary>The text of the term "HomeShopMenu".</summary>
    public static string? HomeShopMenu => Term("HomeShopMenu");

    /// <summary>The text of the term "HomeSettingMenu".</summary>
    public static string? HomeSettingMenu => Term("HomeSettingMenu");

    /// <summary>The text of the term "HomeMusicVolume".</summary>
    public static string? HomeMusicVolume => Term("HomeMusicVolume");

    /// <summary>The text of the term "HomeEffectVolume".</summary>
    public static string? HomeEffectVolume => Term("HomeEffectVolume");

    /// <summary>The text of the term "HomeAchievementMenu".</summary>
    public static string? HomeAchievementMenu => Term("HomeAchievementMenu");

    /// <summary>The text of the term "HomeRankingMenu".</summary>
    public static string? HomeRankingMenu => Term("HomeRankingMenu");

    /// <summary>The text of the term "HomeForumMenu".</summary>
    public static string? HomeForumMenu => Term("HomeForumMenu");

    /// <summary>The text of the term "HomeFreeZorv".</summary>
    public static string? HomeFreeZorv => Term("HomeFreeZorv");

    /// <summary>The text of the term "HomeExitMent".</summary>
    public static string? HomeExitMent => Term("HomeExitMent");

    /// <summary>The text of the term "HomeExitYes".</summary>
    public static string? HomeExitYes => Term("HomeExitYes");

    /// <summary>The text of the term "HomeOk".</summary>
    public static string? HomeOk => Term("HomeOk");

    /// <summary>The text of the term "AdsSkip".</summary>
    public static string? AdsSkip => Term("AdsSkip");

    /// <summary>The text of the term "HomeReviewMent".</summary>
    public static string? HomeReviewMent => Term("HomeReviewMent");

    /// <summary>The text of the term "HomeFirstPlayMent".</summary>
    public static string? HomeFirstPlayMent => Term("HomeFirstPlayMent");

    /// <summary>The text of the term "SpiritEggCheckFailMent".</summary>
    public static string? SpiritEggCheckFailMent => Term("SpiritEggCheckFailMent");

    /// <summary>The text of the term "SpiritCreateConditionErrorMent".</summary>
    public static string? SpiritCreateConditionErrorMent => Term("SpiritCreateConditionErrorMent");

    /// <summary>The text of the term "SpiritIdentify".</summary>
    public static string? SpiritIdentify => Term("SpiritIdentify");

    /// <summary>The text of the term "SpiritReincarnation".</summary>
    public static string? SpiritReincarnation => Term("SpiritReincarnation");

    /// <summary>The text of the term "SpiritFreeEgg".</summary>
    public static string? SpiritFreeEgg => Term("SpiritFreeEgg");

    /// <summary>The text of the term "GuardButton".</summary>
    public static string? GuardButton => Term("GuardButton");

    /// <summary>The text of the term "CloudServerTitle".</summary>
    public static string? CloudServerTitle => Term("CloudServerTitle");

    /// <summary>The text of the term "CloudSignUp".</summary>
    public static string? CloudSignUp => Term("CloudSignUp");

    /// <summary>The text of the term "CloudLogIn".</summary>
    public static string? CloudLogIn => Term("CloudLogIn");

    /// <summary>The text of the term "CloudFindPassword".</summary>
    public static string? CloudFindPassword => Term("CloudFindPassword");

    /// <summary>The text of the term "CloudEmailAgain".</summary>
    public static string? CloudEmailAgain => Term("CloudEmailAgain");

    /// <summary>The text of the term "CloudPassword".</summary>
    public static string? CloudPassword => Term("CloudPassword");

    /// <summary>The text of the term "CloudPasswordAgain".</summary>
    public static string? CloudPasswordAgain => Term("CloudPasswordAgain");

    /// <summary>The text of the term "CloudViewId".</summary>
    public static string? CloudViewId => Term("CloudViewId");

    /// <summary>The text of the term "CloudLoad".</summary>
    public static string? CloudLoad => Term("CloudLoad");

    /// <summary>The text of the term "CloudSignCheckMent".</summary>
    public static string? CloudSignCheckMent => Term("CloudSignCheckMent");

    /// <summary>The text of the term "CloudSendMail".</summary>
    public static string? CloudSendMail => Term("CloudSendMail");
    /// <summary>The text of the term "InventorySort".</summary>
    public static string? InventorySort => Term("InventorySort");
    /// <summary>The text of the term "SaveFailedMent".</summary>
    public static string? SaveFailedMent => Term("SaveFailedMent");
    /// <summary>The text of the term "RelayServerUnreachableMent".</summary>
    public static string? RelayServerUnreachableMent => Term("RelayServerUnreachableMent");
    /// <summary>The text of the term "ZorvStoneIdentify".</summary>
    public static string? ZorvStoneIdentify => Term("ZorvStoneIdentify");
    /// <summary>The text of the term "ZorvStoneFusionMax".</summary>
    public static string? ZorvStoneFusionMax => Term("ZorvStoneFusionMax");
    /// <summary>The text of the term "ZorvStoneFullInvenMent".</summary>
    public static string? ZorvStoneFullInvenMent => Term("ZorvStoneFullInvenMent");

    /// <summary>The text of the term "OptionTitle".</summary>
    public static string? OptionTitle => Term("OptionTitle");

    /// <summary>The text of the term "OptionDamageExType".</summary>
    public static string? OptionDamageExType => Term("OptionDamageExType");

    /// <summary>The text of the term "OptionDamageScale".</summary>
    public static string? OptionDamageScale => Term("OptionDamageScale");

    /// <summary>The text of the term "OptionMonsterHealth".</summary>
    public static string? OptionMonsterHealth => Term("OptionMonsterHealth");

    /// <summary>The text of the term "OptionDungeonStart".</summary>
    public static string? OptionDungeonStart => Term("OptionDungeonStart");

    /// <summary>The text of the term "OptionBossRaidStart".</summary>
    public static string? OptionBossRaidStart => Term("OptionBossRaidStart");

    /// <summary>The text of the term "OptionShake".</summary>
    public static string? OptionShake => Term("OptionShake");

    /// <summary>The text of the term "OptionLanguage".</summary>
    public static string? OptionLanguage => Term("OptionLanguage");

    /// <summary>The text of the term "OptionTip".</summary>
    public static string? OptionTip => Term("OptionTip");

    /// <summary>The text of the term "OptionAutoSave".</summary>
    public static string? OptionAutoSave => Term("OptionAutoSave");

    /// <summary>The text of the term "OptionQuickStart".</summary>
    public static string? OptionQuickStart => Term("OptionQuickStart");

    /// <summary>The text of the term "OptionHealthOrder".</summary>
    public static string? OptionHealthOrder => Term("OptionHealthOrder");

    /// <summary>The text of the term "OptionLevelZorvPack".</summary>
    public static string? OptionLevelZorvPack => Term("OptionLevelZorvPack");

    /// <summary>The text of the term "OptionBossPassPack".</summary>
    public static string? OptionBossPassPack => Term("OptionBossPassPack");

    /// <summary>The text of the term "OptionFixResolution".</summary>
    public static string? OptionFixResolution => Term("OptionFixResolution");

    /// <summary>The text of the term "OptionJumping".</summary>
    public static string? OptionJumping => Term("OptionJumping");

    /// <summary>The text of the term "OptionViewInform".</summary>
    public static string? OptionViewInform => Term("OptionViewInform");

    /// <summary>The text of the term "OptionBossManaBall".</summary>
    public static string? OptionBossManaBall => Term("OptionBossManaBall");

    /// <summary>The text of the term "OptionAutoChangeSkill".</summary>
    public static string? OptionAutoChangeSkill => Term("OptionAutoChangeSkill");

    /// <summary>The text of the term "OptionLowPower".</summary>
    public static string? OptionLowPower => Term("OptionLowPower");

    /// <summary>The text of the term "OptionVibrate".</summary>
    public static string? OptionVibrate => Term("OptionVibrate");

    /// <summary>The text of the term "OptionSkillAlpha".</summary>
    public static string? OptionSkillAlpha => Term("OptionSkillAlpha");

    /// <summary>The text of the term "OptionGetInformStyle".</summary>
    public static string? OptionGetInformStyle => Term("OptionGetInformStyle");

    /// <summary>The text of the term "OptionGetInformNum".</summary>
    public static string? OptionGetInformNum => Term("OptionGetInformNum");

    /// <summary>The text of the term "OptionOverExpView".</summary>
    public static string? OptionOverExpView => Term("OptionOverExpView");

    /// <summary>The text of the term "OptionInGamePopup".</summary>
    public static string? OptionInGamePopup => Term("OptionInGamePopup");

    /// <summary>The text of the term "OptionHomeSkillMent".</summary>
    public static string? OptionHomeSkillMent => Term("OptionHomeSkillMent");

    /// <summary>The text of the term "OptionBossIcon".</summary>
    public static string? OptionBossIcon => Term("OptionBossIcon");

    /// <summary>The text of the term "OptionBossRecommend".</summary>
    public static string? OptionBossRecommend => Term("OptionBossRecommend");

    /// <summary>The text of the term "OptionBossLvChange".</summary>
    public static string? OptionBossLvChange => Term("OptionBossLvChange");

    /// <summary>The text of the term "OptionSpBossReward".</summary>
    public static string? OptionSpBossReward => Term("OptionSpBossReward");

    /// <summary>The text of the term "OptionReset".</summary>
    public static string? OptionReset => Term("OptionReset");

    /// <summary>The text of the term "CoinResetStats".</summary>
    public static string? CoinResetStats => Term("CoinResetStats");
    /// <summary>The text of the term "HomeMailMenu".</summary>
    public static string? HomeMailMenu => Term("HomeMailMenu");

    /// <summary>The text of the term "HomeNoticeMenu".</summary>
    public static string? HomeNoticeMenu => Term("HomeNoticeMenu");

    /// <summary>The text of the term "NoPostMent".</summary>
    public static string? NoPostMent => Term("NoPostMent");

    /// <summary>The text of the term "SandboxStoreMent".</summary>
    public static string? SandboxStoreMent => Term("SandboxStoreMent");
    /// <summary>The text of the term "DamageSkinTitle".</summary>
    public static string? DamageSkinTitle => Term("DamageSkinTitle");

    /// <summary>The text of the term "DamSkinHangulGet".</summary>
    public static string? DamSkinHangulGet => Term("DamSkinHangulGet");

    /// <summary>The text of the term "DamSkinHalloweenGet".</summary>
    public static string? DamSkinHalloweenGet => Term("DamSkinHalloweenGet");

    /// <summary>The text of the term "DamSkinChristmasGet".</summary>
    public static string? DamSkinChristmasGet => Term("DamSkinChristmasGet");

    /// <summary>The text of the term "DamSkinLunarGet".</summary>
    public static string? DamSkinLunarGet => Term("DamSkinLunarGet");

    /// <summary>The text of the term "DamSkinHalloweenNeeds".</summary>
    public static string? DamSkinHalloweenNeeds => Term("DamSkinHalloweenNeeds");

    /// <summary>The text of the term "DamSkinChristmasNeeds".</summary>
    public static string? DamSkinChristmasNeeds => Term("DamSkinChristmasNeeds");

    /// <summary>The text of the term "DamSkinLunarNeeds".</summary>
    public static string? DamSkinLunarNeeds => Term("DamSkinLunarNeeds");

    /// <summary>The text of the term "DamSkinHalloweenOwned".</summary>
    public static string? DamSkinHalloweenOwned => Term("DamSkinHalloweenOwned");

    /// <summary>The text of the term "DamSkinChristmasOwned".</summary>
    public static string? DamSkinChristmasOwned => Term("DamSkinChristmasOwned");

    /// <summary>The text of the term "DamSkinLunarOwned".</summary>
    public static string? DamSkinLunarOwned => Term("DamSkinLunarOwned");

    /// <summary>The text of the term "DamSkinHalloweenShort".</summary>
    public static string? DamSkinHalloweenShort => Term("DamSkinHalloweenShort");

    /// <summary>The text of the term "DamSkinChristmasShort".</summary>
    public static string? DamSkinChristmasShort => Term("DamSkinChristmasShort");

    /// <summary>The text of the term "DamSkinLunarShort".</summary>
    public static string? DamSkinLunarShort => Term("DamSkinLunarShort");

    /// <summary>The text of the term "JormungandName".</summary>
    public static string? JormungandName => Term("JormungandName");

    /// <summary>The text of the term "DayDungeonInfoMent".</summary>
    public static string? DayDungeonInfoMent => Term("DayDungeonInfoMent");
    /// <summary>The text of the term "JormungandInfoTitle".</summary>
    public static string? JormungandInfoTitle => Term("JormungandInfoTitle");

    /// <summary>The text of the term "JormungandInfoMent".</summary>
    public static string? JormungandInfoMent => Term("JormungandInfoMent");

    /// <summary>The text of the term "JormungandInfoRewardMent".</summary>
    public static string? JormungandInfoRewardMent => Term("JormungandInfoRewardMent");

    /// <summary>The text of the term "PostGetSpiritEggNoPetErrorMent".</summary>
    public static string? PostGetSpiritEggNoPetErrorMent => Term("PostGetSpiritEggNoPetErrorMent");

    /// <summary>The text of the term "BossRaidInfoMent".</summary>
    public static string? BossRaidInfoMent => Term("BossRaidInfoMent");

    /// <summary>The text of the term "ServerLoadUnfinishedSaveMent".</summary>
    public static string? ServerLoadUnfinishedSaveMent => Term("ServerLoadUnfinishedSaveMent");

    /// <summary>The text of the term "ServerLogInExpiredMent".</summary>
    public static string? ServerLogInExpiredMent => Term("ServerLogInExpiredMent");

    private static string? Term(string key) =>
        LocalizationService.GetTranslation(key, true, 0, true, false, null, null, true);
}
