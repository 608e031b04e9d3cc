// names: Transparent/Diffuse, Transparent/Refractive
// blend: alpha
// vertex: surface
#include "scene.glsl"
#include "surface.glsl"

void main() {
    pixel = shadeInScene(albedo());
}
