// A prop of the home room while it does not glow.
// names: Custom/FlowToNormal
// vertex: surface
#include "scene.glsl"
#include "surface.glsl"

void main() {
    pixel = shadeInScene(albedo());
}
