using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;

var world = new World();
new HeadlessHost(world).Run(1);
