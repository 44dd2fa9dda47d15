namespace Sorvane.Platform { class A; }
namespace Sorvane.Platform.Routines { class A; }
namespace Sorvane.Platform.Scenes { class A; }
