// names: Transparent/Diffuse, Transparent/Refractive
// blend: alpha
#include "scene.glsl"
#include "surface.glsl"

void main() {
    pixel = shadeInScene(albedo());
}
