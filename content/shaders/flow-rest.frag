// A prop of the home room while it does not glow.
// names: Custom/FlowToNormal
#include "scene.glsl"
#include "surface.glsl"

void main() {
    pixel = shadeInScene(albedo());
}
