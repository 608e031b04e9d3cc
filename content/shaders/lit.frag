// names: Diffuse, Mobile/Diffuse, Standard
// vertex: surface
#include "scene.glsl"
#include "surface.glsl"

void main() {
    pixel = shadeInScene(albedo());
}
