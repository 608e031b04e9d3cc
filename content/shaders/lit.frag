// names: Diffuse, Mobile/Diffuse, Standard
#include "scene.glsl"
#include "surface.glsl"

void main() {
    pixel = shadeInScene(albedo());
}
