namespace Linchpin.Base;

/// <summary>The store or platform that a build is made for.</summary>
public enum DeployTargetEnum
{
    Oppo = 0,
    WebHtml = 1,
    Vivo = 2,
    Nimbra = 3,
    Wechat = 4,
    InstantGame = 5,
}
