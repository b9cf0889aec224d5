namespace Marzelle.Game.Rules { internal static class Reserved; }
namespace Marzelle.Game.Shop { internal static class Reserved; }
namespace Marzelle.Game.DevTools { internal static class Reserved; }
