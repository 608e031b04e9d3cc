// names: Transparent/Diffuse
// blend: alpha
#include "scene.glsl"
#include "surface.glsl"

void main() {
    pixel = shadeInScene(albedo());
}
